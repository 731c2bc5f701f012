/*
 * Initialises the interface in a fixed order and then serves as the place to look its elements up.
 * The first manager to run Initialise becomes Instance; the lookups search its lists and return
 * null when nothing matches. OnUIManagerInitialised is raised at the end of Initialise, so code
 * that subscribes later has to check Instance instead. MoveInUI and SetupForTutorial bring
 * elements on screen and need Initialise to have run.
 */
namespace Haulworks.Game;

/// <summary>Owns the game scene's interface, and finds its elements for everyone else.</summary>
public sealed class HwUIManager : Component, IHwMainGameComponent
{
    public required UIObjectList<HwMainUIButton> mainUIButtons;
    public required UIObjectList<HwUISwitchVehicleButton> vehicleSelectionButtons;
    public required UIObjectList<HwUIPanel> vehicleUIPanels;

    /// <summary>Loses its listeners when the manager is destroyed.</summary>
    public static event Action? OnUIManagerInitialised;

    public static HwUIManager? Instance { get; private set; }

    public required HWUIVehicleSelectionPanel VehicleSelectionPanel { get; init; }
    public required HwTutorialScreen TutorialScreen { get; init; }
    public required HwUIHintFinger HintFinger { get; init; }
    public required HwMainUIMask UiMask { get; init; }
    public required HwTutorialTruckBubble TruckBubble { get; init; }

    /// <summary>What is put beneath it is drawn above the tutorial's mask.</summary>
    public required Transform ParentAfterMask { get; init; }

    public required Transform FireworksTransform { get; init; }
    public HwUISoundHelper? SoundHelper { get; private set; }

    /// <summary>The view in which the interface is drawn.</summary>
    public Canvas UICamera { get; private set; } = null!;

    public void Initialise()
    {
        // A second manager stays uninitialised, and the first keeps its place.
        if (Instance is not null)
            return;
        // Set before the elements are initialised, because the selection panel fetches its switch
        // buttons through Instance, and controls reach SoundHelper that way too.
        Instance = this;
        SoundHelper = Object.GetInChildren<HwUISoundHelper>();
        UICamera = Object.RequireInChildren<Canvas>();
        SoundHelper?.Initialise();

        mainUIButtons.Initialise();
        TutorialScreen.Initialise();
        vehicleSelectionButtons.Initialise();
        vehicleUIPanels.Initialise();
        VehicleSelectionPanel.Initialise();
        HintFinger.Initialise();
        TruckBubble.Initialise(UICamera.Object.RectTransform);
        // Only the tutorial uses the mask here: SetupForTutorial closes it and so relies on this
        // step.
        if (!HwDataManager.Instance.IsTutorialCompleted)
            UiMask.Initialise();
        OnUIManagerInitialised?.Invoke();
    }

    public HwMainUIButton? GetMainUIButton(HwMainUIButtonType buttonType) =>
        mainUIButtons.Find(button => button.ButtonType == buttonType);

    public HwUISwitchVehicleButton? GetSwitchVehicleButton(HwVehicleType vehicleTarget) =>
        vehicleSelectionButtons.Find(button => button.GetTargetVehicle == vehicleTarget);

    public HwUIPanel? GetVehicleUIPanel(HwVehicleType vehicleTarget) =>
        vehicleUIPanels.Find(panel => panel.GetTargetVehicle == vehicleTarget);

    public HwUISwitchVehicleButton[] GetAllSwitchVehicleButtons() => vehicleSelectionButtons.UIObjects;

    public Vector2 GetUICenterPoint() => UICamera.Object.RectTransform.ScreenRect.Center;

    public void MoveInUI()
    {
        GetMainUIButton(HwMainUIButtonType.Back)?.ShowObject();
        VehicleSelectionPanel.ShowObject();
    }

    /// <summary>Shows the selection panel open, and so that it cannot be closed, and darkens the screen.</summary>
    public void SetupForTutorial()
    {
        VehicleSelectionPanel.ToggleTutorialMode(true);
        // Completing the show switches the panel's input on, which would undo tutorial mode's
        // lock, so the callback switches it off again.
        VehicleSelectionPanel.ShowObjectInstantly(() => VehicleSelectionPanel.ToggleInput(false));
        UiMask.CloseAllMask(null, duration: 0.5f);
    }

    protected override void OnDestroy()
    {
        // A manager that never became Instance must not clear the listeners of the one that did.
        if (Instance == this)
            (Instance, OnUIManagerInitialised) = (null, null);
    }
}
