namespace Haulworks.Engine;

/// <summary>The host's picker of files from its gallery.</summary>
public interface IMediaPicker
{
    /// <summary>
    /// Lets the user pick one file of the MIME type, such as "image/*", and answers once, on the main thread, with its
    /// path, or with null when nothing was picked.
    /// </summary>
    void PickOne(string title, string mimeType, Action<string?> picked);
}
