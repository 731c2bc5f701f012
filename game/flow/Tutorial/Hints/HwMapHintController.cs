/*
 * Connects the tutorial board to the hint scenes: when the board starts to show, the matching
 * scene is switched on and the camera draws it into the board's texture, and once the board has
 * hidden, both go off. Initialise needs the UI manager and its tutorial screen to exist already.
 */
namespace Haulworks.Game;

public enum MapHintType
{
    BulldozerHint,
    DumpTruckHint,
    WreckingBallHint,
    CraneHint,
}

/// <summary>Films the wanted little scene onto the tutorial's board for as long as that is up.</summary>
public sealed class HwMapHintController : Component
{
    private Camera hintCamera = null!;
    private List<HwMapHintObject> hintObjects = [];

    public void Initialise()
    {
        hintCamera = Object.RequireInChildren<Camera>();
        hintObjects = Object.GetAllInChildren<HwMapHintObject>();
        HwTutorialScreen screen = HwUIManager.Instance!.TutorialScreen;
        screen.OnStartShowTutorialScreenAction += ShowHintObject;
        screen.OnCompletedHideTutorialScreenAction += HideHintObject;
    }

    public void ShowHintObject(MapHintType hintType, Texture targetTexture)
    {
        // Without a scene of this type nothing is switched on, yet the camera still films.
        hintObjects.Find(hint => hint.HintType == hintType)?.ToggleHint(true);
        (hintCamera.Target, hintCamera.Enabled) = (targetTexture, true);
    }

    public void HideHintObject()
    {
        // Which scene is showing is not remembered, so all are switched off.
        hintObjects.ForEach(hint => hint.ToggleHint(false));
        (hintCamera.Target, hintCamera.Enabled) = (null, false);
    }
}
