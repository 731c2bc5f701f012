namespace QF.Base.TestMode.Services;

internal interface IQFBaseTestModeButtonConfigSetter
{
    string ButtonText { set; }
    Color ButtonColor { set; }
}
