namespace QF.Base.TestMode.Services;

internal interface IQFBaseTestModeDataSetter
{
    bool IsTestModeEnabled { set; }
    QFBaseTestModeTierType TestModeTierType { set; }
    QFBaseTestModeForcedRegion TestModeForcedRegion { set; }
}
