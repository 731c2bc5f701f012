/*
 * Runs from OnCreate: the camera controller and the interface first, then the helpers, then the
 * other managers, with the game flow last. If one of the first two is missing, the rest is not
 * started, but a loader that is still running is animated out all the same. Afterwards the
 * component only answers the back key.
 */
using QF.Base;
using QFCommon;

namespace Haulworks.Game;

/// <summary>Starts the game scene's managers in their one order, and turns the back key into a press of Back.</summary>
public sealed class HwGameManager : Component, IBackKeyListener
{
    public HwUIManager? uiManager;
    public HwCameraController? cameraController;
    public HwCaptureCamera? captureCamera;
    public HwDestructionSettings? destructionSettings;
    public HwGridManager? gridManager;
    public HwEnvironmentManager? environmentManager;
    public HwVehiclesManager? vehiclesManager;
    public HwAnimalsManager? animalsManager;
    public HwGameFlowManager? gameFlowManager;

    /// <summary>Every other screen lies above the game.</summary>
    public float BackKeyDepth => 0;

    /// <summary>
    /// The key is left alone while QFBase is on screen.
    /// </summary>
    public bool WantsBackKey => !QFBase.IsOnScreen;

    public void OnBackKeyDown()
    {
        // Leaving cancels every delayed call, and a running transition would then refuse to leave.
        if (!HwDataManager.Instance.IsTutorialCompleted || Loader.IsLoading())
            return;
        (HwUIManager.Instance?.GetMainUIButton(HwMainUIButtonType.Back) as HwMainUIBackButton)?.PressBackButton();
    }

    protected override void OnCreate() => Initialise();

    private static bool InitialiseGameComponent(IHwMainGameComponent? component)
    {
        // Logged and returned as false; only the two main managers act on that, so a missing later
        // one does not stop those after it.
        if (component is null)
            Log.Error("MISSING COMPONENT IN GAME MANAGER, CHECK GAMEMANAGER IN SCENE!");
        component?.Initialise();
        return component is not null;
    }

    private void Initialise()
    {
        if (TryInitialiseMainManagers())
        {
            InitialiseGameHelpers();
            InitialiseOtherManagers();
        }
        else
            Log.Error("HwGameManager : MAIN MANAGERS NOT INITIALISED, CHECK GAME MANAGER OBJECT IN SCENE.");

        if (Loader.IsLoading())
            Loader.AnimateOut();
    }

    /// <summary>
    /// The &amp;&amp; stops at the first that is missing, so without a camera controller the
    /// interface is not initialised either.
    /// </summary>
    private bool TryInitialiseMainManagers() =>
        InitialiseGameComponent(cameraController) && InitialiseGameComponent(uiManager);

    private void InitialiseGameHelpers()
    {
        InitialiseGameComponent(captureCamera);
        InitialiseGameComponent(destructionSettings);
    }

    private void InitialiseOtherManagers()
    {
        InitialiseGameComponent(gridManager);
        InitialiseGameComponent(vehiclesManager);
        InitialiseGameComponent(environmentManager);
        InitialiseGameComponent(animalsManager);
        // Its Initialise starts the tutorial or the normal flow at once, so whatever the flow uses
        // has to be ready by now.
        InitialiseGameComponent(gameFlowManager);
    }
}
