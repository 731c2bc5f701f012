namespace QF.Base.TestMode;

/// <summary>Hears the actions of a test mode's listener, by name.</summary>
public interface IQFTestModeActionListener
{
    /// <summary>The actions it handles; null for every action.</summary>
    List<string>? Actions();

    void OnActionRequested(string action);
}
