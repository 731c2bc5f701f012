using QF.Base.Utilities;

namespace Haulworks.Desktop;

/// <summary>
/// The pictures folder stands for the gallery: a saved picture is copied there, into a folder of the app's own, and
/// the picker lists the folder's files of the type asked for.
/// </summary>
public sealed class PicturesFolder(string pictures) : IPhotoGallery, IMediaPicker
{
    private static readonly Dictionary<string, string> Types = new(StringComparer.OrdinalIgnoreCase)
    {
        [".png"] = "image/png",
        [".jpg"] = "image/jpeg",
        [".jpeg"] = "image/jpeg",
        [".gif"] = "image/gif",
        [".bmp"] = "image/bmp",
        [".webp"] = "image/webp",
    };

    public void PickOne(string title, string mimeType, Action<string?> picked)
    {
        string[] files = Directory.Exists(pictures)
            ?
            [
                .. Directory
                    .EnumerateFiles(pictures, "*", SearchOption.AllDirectories)
                    .Where(file => Types.TryGetValue(Path.GetExtension(file), out string? type) && Fits(type, mimeType))
                    .Order(StringComparer.Ordinal),
            ]
            : [];
        SystemDialog.Show(
            new(
                title,
                files.Length == 0 ? "There are no pictures to pick." : null,
                [.. files.Select(file => Path.GetRelativePath(pictures, file))]
            )
            {
                Cancel = "Cancel",
            },
            answer => picked(answer >= 0 && answer < files.Length ? files[answer] : null)
        );
    }

    /// <summary>Whether a file's type is one that was asked for: the same, or of the same kind for "image/*".</summary>
    private static bool Fits(string type, string wanted) =>
        wanted is "*/*"
        || string.Equals(type, wanted, StringComparison.OrdinalIgnoreCase)
        || wanted.EndsWith("/*", StringComparison.Ordinal)
            && type.StartsWith(wanted[..^1], StringComparison.OrdinalIgnoreCase);

    public string? SaveImage(string picturePath, string fileName)
    {
        string folder = Path.Combine(pictures, "Haulworks");
        string name = Path.GetFileNameWithoutExtension(fileName);
        string extension = Path.GetExtension(fileName);
        // Names count seconds, so a second picture of the same second is numbered rather than written over the first.
        string target = Path.Combine(folder, name + extension);
        for (int number = 2; File.Exists(target); number++)
            target = Path.Combine(folder, $"{name}-{number}{extension}");
        Stored picture = StoredFile.Read(picturePath, Texture.LargestFile);
        if (!picture.WasRead)
        {
            Log.Warning($"Could not read {picturePath}: {picture.Why}");
            return null;
        }
        SafeFile.Write(target, picture.Bytes);
        return target;
    }
}
