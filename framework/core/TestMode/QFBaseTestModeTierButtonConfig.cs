namespace QF.Base.TestMode.Services;

/// <summary>One tier's button in the tier selector.</summary>
public readonly record struct QFBaseTestModeTierButtonConfig(
    QFBaseTestModeTierType TierType,
    QFBaseTestModeButton Button
);
