/*
 * Turns a press of the start button into a request to load the game scene or, once the tutorial is
 * completed, a climb to the map slots. Initialise has to run first, as it stores the camera and
 * wires button, camera and map panel together. On the way up, the camera's arrival makes the slots
 * tappable. On the way back, the panel's back event sends the camera down, and its arrival shows
 * the start button again.
 */
namespace Haulworks.Game;

/// <summary>The intro's start button, and the way up to the map selection and back.</summary>
public sealed class HwIntroUIController : Component
{
    public required HwMapSelectionController mapSelectionController;
    public required HWUIBasicButton startButton;

    private HwIntroCamera? introSceneCamera;

    /// <summary>The game scene is to be loaded.</summary>
    public event Action? OnReadyToStartGame;

    public void Initialise(HwIntroCamera introCamera)
    {
        introSceneCamera = introCamera;
        Object.Active = true;
        InitialiseStartButton();
        introCamera.OnMoveToMapSelectionComplete += OnMoveToMapSelectionComplete;
        introCamera.OnMoveToCenterComplete += OnMoveToCenterComplete;
        mapSelectionController.Initialise();
        mapSelectionController.BackButtonPressed += GoToSplashScreenCenter;
        mapSelectionController.OnMapSelected += GoToGameScene;
    }

    public void InitialiseStartButton()
    {
        startButton.Initialise();
        startButton.ToggleInput(true);
        // Taking the handler off before adding it keeps a single subscription if this runs again;
        // with two, one press would start the game twice.
        startButton.OnButtonPressed -= StartGame;
        startButton.OnButtonPressed += StartGame;
    }

    public void StartGame()
    {
        HWAnalyticsHelper.SendTappedSplashScreenEvent();
        if (HwDataManager.Instance.IsTutorialCompleted)
            GoToMapSelection();
        else
            OnReadyToStartGame?.Invoke();
        // Runs on both paths. When the game is to load, the event's handler in HwIntro has already
        // called Dispose by now, which drops subscriptions but leaves the button usable.
        HideStartButton();
    }

    public void GoToMapSelection()
    {
        // Input stays off for the whole trip, and OnMoveToCenterComplete turns it on again.
        ToggleStartButtonInput(false);
        introSceneCamera!.MoveToMapSelection();
        mapSelectionController.ShowMapSelection();
    }

    public void GoToGameScene() => OnReadyToStartGame?.Invoke();

    public void GoToSplashScreenCenter() => introSceneCamera!.MoveToCenter();

    /// <summary>The map selection's back action.</summary>
    public void BackToCenterView() => mapSelectionController.OnBackButtonPressed();

    public void OnMoveToMapSelectionComplete() => mapSelectionController.OnCameraMovedToMapSelection();

    public void OnMoveToCenterComplete()
    {
        ToggleStartButtonInput(true);
        ShowStartButton(showInstantly: false);
    }

    public void ShowStartButton(bool showInstantly)
    {
        if (showInstantly)
            startButton.ShowObjectInstantly();
        else
            startButton.ShowObject();
    }

    public void HideStartButton() => startButton.HideObject(null, disableObjectOnHide: true);

    public void ToggleStartButtonInput(bool on) => startButton.ToggleInput(on);

    /// <summary>Drops every subscription, as the game scene is about to replace the intro.</summary>
    public void Dispose()
    {
        startButton.OnButtonPressed -= StartGame;
        mapSelectionController.BackButtonPressed -= GoToSplashScreenCenter;
        mapSelectionController.OnMapSelected -= GoToGameScene;
        // The camera is null if Initialise never ran. Dispose can run twice, at the game's start
        // and in OnDestroy, which is harmless because removing an absent handler does nothing.
        if (introSceneCamera is { } camera)
        {
            camera.OnMoveToMapSelectionComplete -= OnMoveToMapSelectionComplete;
            camera.OnMoveToCenterComplete -= OnMoveToCenterComplete;
        }
    }

    protected override void OnDestroy() => Dispose();
}
