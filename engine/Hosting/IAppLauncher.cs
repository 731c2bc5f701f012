namespace Haulworks.Engine;

/// <summary>The host's way to start another installed app.</summary>
public interface IAppLauncher
{
    /// <summary>False when there is no such app, or it would not start.</summary>
    bool LaunchApp(string appIdentifier);
}
