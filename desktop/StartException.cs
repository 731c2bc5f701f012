namespace Haulworks.Desktop;

/// <summary>A reason why the game cannot start that its user can mend. The message is all that they are shown.</summary>
public sealed class StartException(string message) : Exception(message);
