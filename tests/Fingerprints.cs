using System.Security.Cryptography;

namespace Haulworks.Tests;

internal static class Fingerprints
{
    /// <summary>
    /// Every file under the folder that the pattern names, by its place, its last write and the hash of its bytes. They
    /// are read as the game reads, for the runtime's own reader would wait for the lock's file.
    /// </summary>
    public static string[] Of(string folder, string pattern = "*") =>
        [
            .. Directory
                .EnumerateFiles(folder, pattern, SearchOption.AllDirectories)
                .Select(file =>
                    $"{Path.GetRelativePath(folder, file)} {File.GetLastWriteTimeUtc(file):O} "
                    + Convert.ToHexString(SHA256.HashData(StoredFile.Read(file, long.MaxValue).Bytes!))
                )
                .Order(StringComparer.Ordinal),
        ];
}
