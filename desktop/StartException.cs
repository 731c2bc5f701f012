namespace Haulworks.Desktop;

/// <summary>A reason why the game cannot start that its user can mend. The message is all that they are shown.</summary>
/// <param name="refusal">What the system refused, which is shown in a box as well; null for a mistake in what was typed.</param>
/// <param name="subject">The folder or file that the refusal is about, where it is about one.</param>
public sealed class StartException(string message, StartRefusal? refusal = null, string subject = "")
    : Exception(message)
{
    public StartRefusal? Refusal { get; } = refusal;

    public string Subject { get; } = subject;
}

/// <summary>
/// What the system can refuse a start, each with its own words in the game's language files. A program started from a
/// desktop icon shows nothing of standard error, so these are told in a box too.
/// </summary>
public enum StartRefusal
{
    /// <summary>The graphics driver offers no OpenGL 3.3.</summary>
    NoOpenGl,

    /// <summary>The data folder cannot be made or written.</summary>
    DataFolderUnwritable,

    /// <summary>Another copy of the game holds the data folder.</summary>
    AlreadyOpen,

    /// <summary>The configuration file cannot be read.</summary>
    ConfigurationUnreadable,
}
