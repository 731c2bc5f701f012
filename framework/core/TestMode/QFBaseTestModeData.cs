using System.Text.Json.Serialization;

namespace QF.Base.TestMode.Services;

/// <summary>The test mode's stored settings. Only the <see cref="QFBaseTestModeDataManager"/> changes them.</summary>
public sealed class QFBaseTestModeData : IQFBaseTestModeDataSetter
{
    [JsonInclude]
    private bool _isTestModeEnabled;

    [JsonInclude]
    private QFBaseTestModeTierType _testModeTierType;

    [JsonInclude]
    private QFBaseTestModeForcedRegion _testModeForcedRegion;

    public bool IsTestModeEnabled => _isTestModeEnabled;
    public QFBaseTestModeTierType TestModeTierType => _testModeTierType;
    public QFBaseTestModeForcedRegion TestModeForcedRegion => _testModeForcedRegion;

    bool IQFBaseTestModeDataSetter.IsTestModeEnabled
    {
        set => _isTestModeEnabled = value;
    }
    QFBaseTestModeTierType IQFBaseTestModeDataSetter.TestModeTierType
    {
        set => _testModeTierType = value;
    }
    QFBaseTestModeForcedRegion IQFBaseTestModeDataSetter.TestModeForcedRegion
    {
        set => _testModeForcedRegion = value;
    }
}
