/*
 * Launches the base's modules when the scene starts, shows the centre once they have launched, and
 * unloads it when the scene goes. The public methods each do one step by hand: three pass straight
 * to the centre, and the others grow or shrink one of two lists of placeholders. A placeholder
 * registers itself in its constructor and withdraws in DisableService, so the lists only remember
 * which one to remove next.
 */
using QF.Base;

namespace QF.MyCenter.Example;

/// <summary>
/// A developer's scene for the centre's service slots: its buttons show, hide and open the centre, and add or remove
/// placeholder services in either row.
/// </summary>
public sealed class QFMyCenterExample : Component
{
    public const string SmallPlaceholder = "Small Placeholder ";
    public const string BigPlaceholder = "Big Placeholder ";
    public const int FirstOrder = 90;

    private readonly List<SecondaryServiceExample> _secondaryExamples = [];
    private readonly List<PrimaryServiceExample> _primaryServiceExamples = [];

    public IReadOnlyList<SecondaryServiceExample> SecondaryExamples => _secondaryExamples;

    public IReadOnlyList<PrimaryServiceExample> PrimaryServiceExamples => _primaryServiceExamples;

    public void AnimateInMyCenter() => QFMyCenter.Instance.ShowMyCenter();

    public void AnimateOutMyCenter() => QFMyCenter.Instance.HideMyCenter();

    public void OpenMyCenter() => QFMyCenter.Instance.TryOpenMyCenter();

    public void AddSecondaryService()
    {
        // Names count from one and orders from FirstOrder: with two held, the next is "Small
        // Placeholder 3" at order 92. As removal takes the last, a new name never repeats one
        // still in the list.
        int count = _secondaryExamples.Count;
        _secondaryExamples.Add(new SecondaryServiceExample(SmallPlaceholder + (count + 1), FirstOrder + count));
    }

    public void RemoveSecondaryService() => RemoveLast(_secondaryExamples);

    public void AddPrimaryService()
    {
        int count = _primaryServiceExamples.Count;
        _primaryServiceExamples.Add(new PrimaryServiceExample(BigPlaceholder + (count + 1), FirstOrder + count));
    }

    public void RemovePrimaryService() => RemoveLast(_primaryServiceExamples);

    protected override void OnStart()
    {
        _secondaryExamples.Clear();
        _primaryServiceExamples.Clear();
        // Subscribed before the launch starts, so that a launch that finishes within the call is
        // heard too.
        QFBase.Instance.OnUtilitiesAndModulesLaunched += HandleLaunched;
        QFBase.Instance.LaunchUtilitiesAndModules();
    }

    protected override void OnDestroy()
    {
        // The base may be gone before this scene's objects are, so it is asked for before the
        // handler is taken off.
        if (QFBase.Instance.Exists())
            QFBase.Instance.OnUtilitiesAndModulesLaunched -= HandleLaunched;
        QFMyCenter.Instance.UnloadMyCenter();
    }

    private static void RemoveLast<T>(List<T> examples)
        where T : ServiceExampleBase
    {
        // An empty list has no last item, and the call then does nothing.
        if (examples is not [.., var last])
            return;
        last.DisableService();
        examples.RemoveAt(examples.Count - 1);
    }

    private void HandleLaunched() => QFMyCenter.Instance.ShowMyCenter();
}
