namespace Haulworks.Game;

/// <summary>What the game remembers from one run to the next.</summary>
public sealed class HwDataManager
{
    public const string tutorialPrefsName = "HwTutorialStatus";

    // There is no tutorial to play, so a new player counts as having finished it.
    private HwDataManager() => IsTutorialCompleted = Preferences.GetInt(tutorialPrefsName, unset: 1) != 0;

    public static HwDataManager Instance => field ??= new();

    public bool IsTutorialCompleted { get; private set; }

    public void FinishTutorial() => StoreTutorialStatus(completed: true);

    public void ResetTutorialData() => StoreTutorialStatus(completed: false);

    private void StoreTutorialStatus(bool completed)
    {
        Preferences.Set(tutorialPrefsName, completed ? 1 : 0);
        IsTutorialCompleted = completed;
    }
}
