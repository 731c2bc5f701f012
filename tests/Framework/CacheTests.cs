/*
 * Checks the file cache: how names become files, that no name escapes its folder, and how the
 * registry in the preferences is brought into line with the disk. Reads answer through a callback
 * in a later frame, so the tests wait for the bytes. The registry is squared on the first use of
 * the cache, which is why its test prepares files and preferences before touching Cache.
 */
using QF.Base.Caching;
using QF.Base.Caching.Services;

namespace Haulworks.Tests;

public class CacheTests
{
    private const string RegistryKey = "QF.Base.Caching.Services.QFBaseCacherRegistry";

    private static QFBaseCacher Cache => QFBaseCacher.Instance;

    /// <summary>
    /// A name is unescaped exactly once: ..%252Fx becomes ..%2Fx, and a second pass would turn that
    /// into a path to the parent folder.
    /// </summary>
    [Theory]
    [InlineData("a%20b#1.png", "a b#1.png.qfc")]
    [InlineData("..%252Fx", "..%2Fx.qfc")]
    public void A_file_is_read_back_after_a_restart_in_a_later_frame(string name, string onDisk)
    {
        using var device = new Device();
        device.Run(
            Play.BareScene,
            _ => Assert.True(Cache.WriteToCache("Key", name, [9]) && Cache.WriteToCache("Key", name, [1, 2]))
        );
        // One file is left after two writes, so the second replaced the first.
        Assert.Equal(
            [onDisk],
            Directory.GetFiles(Path.Combine(device.DataFolder, "QFBaseCacher", "Key")).Select(Path.GetFileName)
        );

        device.Run(
            Play.BareScene,
            app =>
            {
                byte[]? read = null;
                Assert.True(Cache.ReadFromCache("Key", name, bytes => read = bytes));
                Assert.Null(read);
                app.WaitUntil(() => read is [1, 2]);

                Cache.ClearCache("Key");
                Assert.False(Cache.IsCached("Key", name));
                Assert.Empty(Directory.GetFiles(QFBaseCacher.GetCachePath("Key")));
            }
        );
    }

    [Fact]
    public void No_name_leads_out_of_its_folder_and_a_failed_write_keeps_the_old_file() =>
        Play.Bare(app =>
        {
            string[] before = Directory.GetFileSystemEntries(Host.Current.DataFolder);
            // Each name is tried as a file name and, unescaped, as the key that names the folder.
            // Among them are an escaped "..", both kinds of slash, a drive letter and a NUL
            // character.
            foreach (string name in new[] { "", ".", "%2E%2E", "../x", "..%2Fx", "..%5Cx", "c:x", "a%00" })
                Assert.False(
                    Cache.WriteToCache("Key", name, [1]) || Cache.WriteToCache(Uri.UnescapeDataString(name), "x", [1]),
                    name
                );
            Assert.Equal(before, Directory.GetFileSystemEntries(Host.Current.DataFolder));

            Cache.WriteToCache("Key", "icon", [1]);
            // A folder in the draft's place makes the next write fail before it can touch the
            // finished file.
            Directory.CreateDirectory(SafeFile.DraftOf(Path.Combine(QFBaseCacher.GetCachePath("Key"), "icon.qfc")));
            Assert.False(Cache.WriteToCache("Key", "icon", [2]));
            byte[]? read = null;
            Cache.ReadFromCache("Key", "icon", bytes => read = bytes);
            app.WaitUntil(() => read is [1]);
        });

    /// <summary>
    /// With a readable registry, old is dropped for its age and gone for having no file, while
    /// unlisted is taken in from the disk. A registry that cannot be read gives no ages, so the
    /// three files stay.
    /// </summary>
    [Theory]
    [InlineData(
        """{"Key":{"old":"2026-05-17T09:00:00.0000000+00:00","recent":"2026-05-19T09:00:00.0000000+00:00","gone":"2026-06-01T00:00:00.0000000+08:00"}}""",
        "recent unlisted"
    )]
    [InlineData("""{"Key":null}""", "old recent unlisted")]
    [InlineData("not json", "old recent unlisted")]
    public void The_first_use_drops_what_is_old_and_squares_the_registry_with_the_disk(string registry, string kept) =>
        Play.Bare(app =>
        {
            string folder = QFBaseCacher.GetCachePath("Key");
            Array.ForEach(
                ["old", "recent", "unlisted"],
                name => SafeFile.Write(Path.Combine(folder, $"{name}.qfc"), "x")
            );
            Directory.CreateDirectory(QFBaseCacher.GetCachePath("Empty"));
            // Must be stored before IsCached below, the first use, which reads it.
            Preferences.Set(RegistryKey, registry);

            Assert.False(Cache.IsCached("Key", "gone"));

            Assert.Equal(kept.Split(), QFBaseCacherRegistry.Instance.GetRegisteredFileNames("Key").Order());
            Assert.Equal(kept.Split(), Directory.GetFiles(folder).Select(Path.GetFileNameWithoutExtension).Order());
            // The cache folder without files has been removed as well.
            Assert.Equal([folder], Directory.GetDirectories(QFBaseCacher.GetCacheRootPath()));
            app.Minimise();
            // The file that was not listed has been given a time of its own, cut to the full hour
            // and written with its offset.
            Assert.Matches(
                """unlisted": "2026-0\d-\d\dT\d\d:\d\d:00\.0000000[+-]\d\d:\d\d""",
                Preferences.GetString(RegistryKey)
            );
        });
}
