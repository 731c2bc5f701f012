using QF.Base.TestMode.Services;

namespace QF.Base.Data;

/// <summary>
/// The records that the framework reads from JSON before the first scene: the runtime and build settings and the test
/// mode's choices. A host may have them mapped ahead.
/// </summary>
public static class QFBaseStartUpRecords
{
    public static IReadOnlyList<Type> Types { get; } =
    [typeof(QFBaseRuntimeCoreData), typeof(BuildSettings), typeof(QFBaseTestModeData)];
}
