using System.Text;

namespace Haulworks.Engine;

/// <summary>Why a stored file gave no bytes.</summary>
public enum Unread
{
    /// <summary>It was read.</summary>
    None,
    Missing,
    Folder,

    /// <summary>A pipe, a device, a socket: something that may never end, or never answer.</summary>
    NotRegular,
    TooLarge,

    /// <summary>
    /// The system said no, say for want of the right to read it, or because another program holds it: nothing is known
    /// of what it holds, so a reader leaves it where it is. <see cref="Stored.Why"/> says what the system said.
    /// </summary>
    Refused,
}

/// <summary>A stored file's bytes, or why there are none.</summary>
/// <param name="Why">For a log line: "it is not a regular file", and the like. Empty when it was read.</param>
public readonly record struct Stored(byte[]? Bytes, Unread Failure, string Why)
{
    public bool WasRead => Bytes is not null;

    /// <summary>
    /// Nothing of its kind stands there: no file at all, or a folder, which a reader leaves alone rather than set aside
    /// as damaged.
    /// </summary>
    public bool IsAbsent => Failure is Unread.Missing or Unread.Folder;

    /// <summary>The system would not let it be read. It is the user's to mend, never the program's to replace.</summary>
    public bool IsRefused => Failure == Unread.Refused;

    /// <summary>The bytes as text: UTF-8, unless a byte-order mark says otherwise.</summary>
    public string Text
    {
        get
        {
            using var reader = new StreamReader(
                new MemoryStream(Bytes!),
                Encoding.UTF8,
                detectEncodingFromByteOrderMarks: true
            );
            return reader.ReadToEnd();
        }
    }
}
