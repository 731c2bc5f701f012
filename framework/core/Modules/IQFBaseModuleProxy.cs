namespace QF.Base;

/// <summary>
/// A module's part in the framework's start and in sharing the screen. Every implementer is found and made once;
/// a <see cref="DeclarationOrderAttribute"/> gives its place among the others.
/// </summary>
public interface IQFBaseModuleProxy
{
    /// <summary>Must publish <see cref="OnModuleInitializedEvent"/> with the module's key, at once or later.</summary>
    void Initialize();

    /// <summary>Must publish <see cref="OnModuleLaunchedEvent"/> with the module's key. Every launch request calls it.</summary>
    void Launch();

    string GetModuleKey();

    bool IsModuleOnScreen();

    bool IsModuleInTheBackground();

    /// <summary>Comes back from the background; false when it will not.</summary>
    bool TryMoveModuleToScreen();

    /// <summary>Gives up the screen for another module; false when it refuses.</summary>
    bool TryMoveModuleToBackground();
}
