using QF.Base.TestMode.Services;

namespace QF.Base.TestMode;

public enum QFBaseTestModeTierType
{
    Production,
    Preview,
    Staging,
}

public enum QFBaseTestModeForcedRegion
{
    None,
    CN,
    US,
    GB,
    DE,
}

/// <summary>The testers' settings: which back end is asked, and as if from which country.</summary>
public sealed class QFBaseTestMode : Component, IQFBaseInitializable
{
    private static QFBaseTestMode? _instance;

    private QFBaseTestModeDataManager? _dataManager;

    /// <summary>Carries the stored switch. It is raised at the end of <see cref="Initialize"/>, too.</summary>
    public event Action<bool>? OnTestModeToggled;

    public static QFBaseTestMode Instance => Singleton.Kept(ref _instance);

    /// <summary>The stored switch; off until <see cref="Initialize"/> has read it.</summary>
    public bool IsEnabled => _dataManager?.Data.IsTestModeEnabled == true;

    public static QFBaseTestModeTierType TierType => _instance?._dataManager?.Data.TestModeTierType ?? default;
    public static QFBaseTestModeForcedRegion ForcedRegion =>
        _instance?._dataManager?.Data.TestModeForcedRegion ?? default;

    public void Initialize()
    {
        _dataManager = new();
        OnTestModeToggled?.Invoke(IsEnabled);
    }
}
