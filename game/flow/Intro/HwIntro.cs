using QF.Base;
using QF.Base.Language;
using QF.CrossPromotion3;
using QF.Diagnostics;
using QF.MyCenter;
using QF.Starter2;
using QFCommon;

namespace Haulworks.Game;

/// <summary>
/// The game's front door, the scene "start". It puts the Diagnose button in the parents' centre, launches the
/// framework's modules, starts the music, releases the starter, plays a splash and shows the start button beside the
/// centre's button, the panel of the maker's other apps and the WeChat follow popup; the start button goes into the game or, once the tutorial is done, up to the map slots. Coming back from a game it shows the splash's end at
/// once. It also gives the centre's settings page the game's reset entry.
/// </summary>
public sealed class HwIntro : Component, IBackKeyListener
{
    /// <summary>The id of the game's entry on the centre's settings page.</summary>
    public const string ResetProgressButtonID = "ResetProgress";

    private static bool isFirstTimeOnSplashScreen = true;
    private static bool _isHaulworksLanguageLoaded;
    private static HwIntro? _instance;

    public required HwIntroCamera introCamera;
    public required HwIntroUIController uiController;
    public required HwGlobalSoundManager globalSoundManager;
    public required HwLogoManager logoManager;
    public required HwSoundHelper introSoundHelper;
    public required HwSplashAnimationManager splashAnimation;

    private bool isOnViewingCenter = true;
    private bool isMovingToCenter;
    private HaulworksGameProxy? gameProxy;

    public static HwIntro? Instance => _instance.OrNull();

    public HwSoundHelper SoundHelper => introSoundHelper;

    public bool IsOnViewingCenter => isOnViewingCenter;

    /// <summary>Under every screen of the framework, which takes the key first whenever it shows.</summary>
    public float BackKeyDepth => 0;

    public void OnBackKeyDown()
    {
        if (!isOnViewingCenter && !isMovingToCenter)
        {
            uiController.BackToCenterView();
            return;
        }
        if (!QFBase.IsOnScreen && !Loader.IsLoading())
            Runtime.Quit();
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
            return;
        _instance = this;

        // Whatever fails in preparing the scene, the modules still launch: only that releases the starter's cover.
        Guard.Run(SetGameQuality);
        Guard.Run(InitializeScene);
        Guard.Run(HwWeChatHelper.TryInitialize);
        Guard.Run(() => QFDiagnostics.Instance.Initialize());

        QFBase.Instance.OnUtilitiesAndModulesLaunched += OnUtilitiesAndModulesLaunched;
        QFBase.Instance.LaunchUtilitiesAndModules();
        QFBaseLanguageManager.Instance.OnModuleLanguageLoaded += OnModuleLanguageLoaded;

        gameProxy = new HaulworksGameProxy();
        gameProxy.Initialize();
    }

    protected override void OnDestroy()
    {
        if (_instance != this)
            return;
        if (QFBase.Instance.Exists())
            QFBase.Instance.OnUtilitiesAndModulesLaunched -= OnUtilitiesAndModulesLaunched;
        Loader.OnLoadAnimationOutComplete -= OnLoadAnimationOutComplete;
        splashAnimation.OnSplashAnimationDone -= OnSplashAnimationDone;
        introCamera.OnMoveToCenterComplete -= OnViewingCenter;
        introCamera.OnMovingToMapSelection -= OnMovingToMapSelection;
        introCamera.OnMovingToCenter -= OnMovingToCenter;
        uiController.OnReadyToStartGame -= OnReadyToStartGame;
        QFBaseLanguageManager.Instance.OnModuleLanguageLoaded -= OnModuleLanguageLoaded;
        HwResetProgress.RemoveFromGameSettings();
        QFMyCenter.Instance.UnloadMyCenter();
        _instance = null;
        gameProxy?.SetProxyOffScreen();
    }

    /// <summary>Rates the device once per run, and draws as finely as it rates.</summary>
    private static void SetGameQuality()
    {
        if (QualityHelper.IsQualitySelected)
            return;
        QualityHelper.SelectQuality();
        Host.Current.Quality = QualityHelper.DeviceQuality switch
        {
            DeviceQualities.Low => QualityTier.Low,
            DeviceQualities.Middle => QualityTier.Middle,
            _ => QualityTier.High,
        };
    }

    private void InitializeScene()
    {
        InitializeSceneElemenets();
        if (!QFStarter.IsPresent && Loader.IsLoading())
        {
            ShowIntroImmediately();
            Loader.OnLoadAnimationOutComplete += OnLoadAnimationOutComplete;
        }
    }

    /// <summary>Each part on its own, so that one that breaks (a damaged slot, say) leaves the others working.</summary>
    private void InitializeSceneElemenets()
    {
        Guard.Run(logoManager.UpdateLogoMaterial);
        introCamera.OnMoveToCenterComplete += OnViewingCenter;
        introCamera.OnMovingToMapSelection += OnMovingToMapSelection;
        introCamera.OnMovingToCenter += OnMovingToCenter;
        Guard.Run(introSoundHelper.Initialise);
        Guard.Run(() => uiController.Initialise(introCamera));
        uiController.OnReadyToStartGame += OnReadyToStartGame;
        Guard.Run(splashAnimation.Initialise);
    }

    /// <summary>A return from the game: the splash's end, and the button that waits for the cover to go.</summary>
    private void ShowIntroImmediately()
    {
        isFirstTimeOnSplashScreen = false;
        splashAnimation.SpeedAnimationToEnd();
        uiController.ShowStartButton(showInstantly: true);
        uiController.ToggleStartButtonInput(false);
    }

    private void OnLoadAnimationOutComplete(Loader loader)
    {
        Loader.OnLoadAnimationOutComplete -= OnLoadAnimationOutComplete;
        uiController.ToggleStartButtonInput(true);
    }

    private void OnUtilitiesAndModulesLaunched()
    {
        Guard.Run(InitialiseGlobalSound);
        ReleaseQFStarter();
        if (isFirstTimeOnSplashScreen)
        {
            HWLocalizationHelper.LoadHaulworksLanguage();
            StartSplashScreenAnimation();
            isFirstTimeOnSplashScreen = false;
        }
        else
            StartAnimatingFrameworkElements();
        if (_isHaulworksLanguageLoaded)
            AddResetProgressButtonToQFGameSettings();
    }

    private void OnModuleLanguageLoaded(string moduleKey)
    {
        if (moduleKey != HWLocalizationHelper.HaulworksModuleKey)
            return;
        _isHaulworksLanguageLoaded = true;
        AddResetProgressButtonToQFGameSettings();
    }

    /// <summary>Each launch loads the centre, and with it a settings page that lacks the game's entry.</summary>
    private static void AddResetProgressButtonToQFGameSettings() => HwResetProgress.AddToGameSettings();

    private void InitialiseGlobalSound()
    {
        if (HwGlobalSoundManager.Instance is null)
            globalSoundManager.Initialise();
        HwGlobalSoundManager.Instance!.PlayMusic(HwMusicName.BackgroundMusicNormal);
    }

    private static void ReleaseQFStarter()
    {
        if (QFStarter.IsPresent)
            QFStarter.Instance!.Release();
        else if (Loader.IsLoading())
            Loader.AnimateOut();
    }

    private void StartSplashScreenAnimation()
    {
        splashAnimation.OnSplashAnimationDone += OnSplashAnimationDone;
        splashAnimation.PlaySplashScreenAnimation();
    }

    private void OnSplashAnimationDone()
    {
        splashAnimation.OnSplashAnimationDone -= OnSplashAnimationDone;
        uiController.ShowStartButton(showInstantly: false);
        StartAnimatingFrameworkElements();
    }

    private static void StartAnimatingFrameworkElements()
    {
        QFCrossPromotion3.Instance.AnimateIn();
        QFMyCenter.Instance.ShowMyCenter();
        HwWeChatHelper.TryShowWeChatPopupForCurrentSession();
    }

    private void OnViewingCenter()
    {
        (isOnViewingCenter, isMovingToCenter) = (true, false);
        QFCrossPromotion3.Instance.AnimateIn();
        QFMyCenter.Instance.ShowMyCenter();
    }

    private void OnMovingToCenter() => isMovingToCenter = true;

    private void OnMovingToMapSelection()
    {
        (isOnViewingCenter, isMovingToCenter) = (false, false);
        QFCrossPromotion3.Instance.AnimateOut();
        QFMyCenter.Instance.HideMyCenter();
    }

    private void OnReadyToStartGame()
    {
        gameProxy?.SetProxyOnScreen();
        uiController.Dispose();
        HwWeChatHelper.HideWeChatPopup();
        QFCrossPromotion3.Instance.AnimateOut();
        Loader.LoadScene(HwSceneNames.GameScene);
    }
}
