/*
 * Exercises what is kept on disk: preferences across runs, bounded reads, writes through drafts,
 * the folder lock and JSON records. Preference tests put a file in a Device's data folder, start
 * one or more runs on it, and then look at the values, the log or the files left behind. Tests of
 * permissions do their reading inside Unprivileged.Run, because root reads past file modes. The
 * record tests need no device: they pass text through Json and the small classes at the end.
 */
using System.Runtime.Versioning;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Haulworks.Tests;

public class StorageTests
{
    [Fact]
    public void Preferences_are_there_after_a_restart_even_without_a_save()
    {
        using var device = new Device();
        // Nothing calls Save here, so the second run finds the values only if the end of a run
        // writes them.
        device.Run(
            Play.BareScene,
            _ =>
            {
                Preferences.Set("level", 3);
                Preferences.Set("name", "Zoë \"Z\"");
                Preferences.Set("gone", 1);
                Preferences.Delete("gone");
            }
        );
        device.Run(
            Play.BareScene,
            _ =>
            {
                Assert.Equal((3, "Zoë \"Z\""), (Preferences.GetInt("level"), Preferences.GetString("name")));
                // A value of the other kind yields the caller's default: the text under "name" is
                // no number, and the number under "level" is no text.
                Assert.Equal((7, "none"), (Preferences.GetInt("name", 7), Preferences.GetString("level", "none")));
                Assert.False(Preferences.Has("gone"));
            }
        );
        // The exact list also shows that no draft or damaged copy stays behind.
        Assert.Equal(
            [FolderLock.FileName, "preferences.json"],
            Directory.GetFiles(device.DataFolder).Select(Path.GetFileName).Order()
        );
    }

    /// <summary>
    /// Only a regular file is read, within its bound; anything else is answered at once, and why. One that the system
    /// will not let an ordinary user read is refused, not taken for anything else.
    /// </summary>
    [Fact]
    [SupportedOSPlatform("linux")]
    public void A_stored_file_is_read_only_if_it_is_a_regular_file_within_its_bound()
    {
        string folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            string At(string name) => Path.Combine(folder, name);
            // In UTF-8 this text takes 4 bytes, well within the bound of 10 used below.
            File.WriteAllText(At("file"), "Zoë");
            File.CreateSymbolicLink(At("link"), At("file"));
            // A device like this never reaches an end, so reading until the end would not return.
            File.CreateSymbolicLink(At("endless"), "/dev/zero");
            File.CreateSymbolicLink(At("nowhere"), At("gone"));
            Directory.CreateDirectory(At("folder"));
            // One byte more than the bound, the smallest size that must be refused.
            File.WriteAllBytes(At("large"), new byte[11]);
            File.WriteAllText(At("secret"), "Zoë");
            File.SetUnixFileMode(At("secret"), UnixFileMode.None);
            File.CreateSymbolicLink(At("to secret"), At("secret"));
            // Opening a pipe for reading normally waits for a writer, and none comes here, so a
            // careless read would hang the test.
            using (var made = new Started("mkfifo", null, At("pipe")))
                Assert.Equal(0, made.Finish().Status);
            Unprivileged.Open(folder);

            // Links are judged by what they lead to. "file/in" treats a regular file as a folder
            // and counts as missing.
            string[] names =
            [
                "file",
                "link",
                "endless",
                "pipe",
                "nowhere",
                "folder",
                "large",
                "file/in",
                "secret",
                "to secret",
            ];
            var found = new List<(Unread, string)>();
            // AddRange runs the lazy query at once, so each read happens inside Unprivileged.Run;
            // a query handed out unread would run later, with the test's own rights.
            Unprivileged.Run(() =>
                found.AddRange(
                    names.Select(name =>
                    {
                        Stored read = StoredFile.Read(At(name), largest: 10);
                        // WasRead and IsRefused must agree with Failure for each name, whichever
                        // way the read went.
                        Assert.Equal(read.Failure == Unread.None, read.WasRead);
                        Assert.Equal(read.Failure == Unread.Refused, read.IsRefused);
                        return (read.Failure, read.WasRead ? read.Text : read.Why);
                    })
                )
            );
            Assert.Equal(
                [
                    (Unread.None, "Zoë"),
                    (Unread.None, "Zoë"),
                    (Unread.NotRegular, "it is not a regular file"),
                    (Unread.NotRegular, "it is not a regular file"),
                    (Unread.Missing, "it does not exist"),
                    (Unread.Folder, "it is a folder"),
                    (Unread.TooLarge, "it holds 11 bytes, more than the 10 that it may"),
                    (Unread.Missing, "it does not exist"),
                    (Unread.Refused, "Permission denied"),
                    (Unread.Refused, "Permission denied"),
                ],
                found
            );
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// The rows are an empty file, a cut-off object, an array in place of an object, half of a
    /// surrogate pair, and a key given twice.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"level\": 3")]
    [InlineData("[1]")]
    [InlineData("{\"name\": \"\\ud800\"}")]
    [InlineData("{\"level\": 3, \"level\": 4}")]
    public void Damaged_preferences_are_moved_aside_and_not_lost(string damaged)
    {
        using var device = new Device();
        string path = Path.Combine(device.DataFolder, "preferences.json");
        File.WriteAllText(path, damaged);
        // An earlier damaged copy already holds the first name, so the new one must take
        // ".damaged2" and leave "older" untouched.
        File.WriteAllText($"{path}.damaged", "older");

        // The level counts from 0, even where the damaged text shows a 3: nothing is salvaged, so
        // 0 + 1 is stored.
        device.Run(Play.BareScene, _ => Preferences.Set("level", Preferences.GetInt("level") + 1));

        Assert.Equal(
            ["{\n    \"level\": 1\n}", "older", damaged],
            new[] { "", ".damaged", ".damaged2" }.Select(end => File.ReadAllText(path + end))
        );
    }

    /// <summary>
    /// Notation does not matter, only the value: 1.0 and the quoted, padded -2e0 are whole. 1.5 has
    /// a fraction, and 3e10 exceeds the int maximum of 2147483647, so both give the default 7 and
    /// count as unreadable.
    /// </summary>
    [Theory]
    [InlineData("1", 1, false)]
    [InlineData("1.0", 1, false)]
    [InlineData("\"1\"", 1, false)]
    [InlineData("\" -2e0 \"", -2, false)]
    [InlineData("1.5", 7, true)]
    [InlineData("3e10", 7, true)]
    [InlineData("\"yes\"", 7, true)]
    [InlineData("true", 7, true)]
    [InlineData("null", 7, true)]
    [InlineData("[1]", 7, true)]
    public void A_whole_number_reads_in_any_notation_and_anything_else_is_unreadable(
        string stored,
        int read,
        bool unreadable
    )
    {
        using var device = new Device();
        File.WriteAllText(Path.Combine(device.DataFolder, "preferences.json"), $$"""{"level": {{stored}}}""");
        device.Run(
            Play.BareScene,
            _ =>
            {
                Assert.Equal(
                    (read, unreadable),
                    (Preferences.GetInt("level", 7), Preferences.IsIntUnreadable("level"))
                );
                // A key that was never stored is merely absent, which is not the same as
                // unreadable.
                Assert.False(Preferences.IsIntUnreadable("unset"));
            }
        );
    }

    [Fact]
    public void Every_key_of_a_damaged_file_may_be_lost_until_it_is_set_again()
    {
        using var device = new Device();
        File.WriteAllText(Path.Combine(device.DataFolder, "preferences.json"), "{\"level\": 3,");
        device.Run(
            Play.BareScene,
            _ =>
            {
                // The file is cut off after its comma, so what it held for a key is unknown, and
                // the key is reported as unreadable rather than absent.
                Assert.True(Preferences.IsIntUnreadable("level"));
                // Setting the key gives it a known value, which ends the doubt for that key.
                Preferences.Set("level", 4);
                Assert.False(Preferences.IsIntUnreadable("level"));
            }
        );
    }

    [Fact]
    public void A_folder_in_the_place_of_the_preferences_is_named_once_and_left_alone()
    {
        using var device = new Device();
        string path = Path.Combine(device.DataFolder, "preferences.json");
        // Clears any file at the path, since a folder cannot be created where a file stands;
        // deleting a missing file does nothing.
        File.Delete(path);
        string note = Path.Combine(Directory.CreateDirectory(path).FullName, "note.txt");
        File.WriteAllText(note, "mine");

        device.Run(
            Play.BareScene,
            app =>
            {
                // Two saves meet the same obstacle, so the single log line proves that the message
                // is not repeated, while the value 2 shows that memory still holds the latest
                // setting.
                foreach (int level in new[] { 1, 2 })
                {
                    Preferences.Set("level", level);
                    Preferences.Save();
                }
                Assert.Equal(2, Preferences.GetInt("level"));
                Assert.Single(app.LogLines, line => line.Contains("preferences.json is a folder"));
            }
        );

        // The folder's content must survive both failed saves.
        Assert.Equal("mine", File.ReadAllText(note));
    }

    /// <summary>
    /// The settings' file is one that the system will not let the program read: it stays as it is, and the settings
    /// of the run are kept in memory, and said to be, once.
    /// </summary>
    [Fact]
    [SupportedOSPlatform("linux")]
    public void Preferences_that_the_system_refuses_are_left_as_they_are_and_kept_in_memory()
    {
        using var device = new Device();
        string path = Path.Combine(device.DataFolder, "preferences.json");
        File.WriteAllText(path, """{"music": 0}""");
        Unprivileged.Open(device.DataFolder);
        File.SetUnixFileMode(path, UnixFileMode.None);

        Unprivileged.Run(() =>
            device.Run(
                Play.BareScene,
                app =>
                {
                    // The key might be in the file that could not be read, so it counts as
                    // unreadable and not as unset.
                    Assert.True(Preferences.IsIntUnreadable("music"));
                    foreach (int level in new[] { 1, 2 })
                    {
                        Preferences.Set("level", level);
                        Preferences.Save();
                    }
                    Assert.Equal(2, Preferences.GetInt("level"));
                    Assert.Single(app.LogLines, line => line.Contains("The preferences cannot be read"));
                }
            )
        );

        // The mode must be given back before the test reads the file, or the check itself could be
        // refused.
        File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        Assert.Equal("""{"music": 0}""", File.ReadAllText(path));
        // A refused file is not a damaged one, so it must not be moved aside either.
        Assert.False(SafeFile.HasCopyAside(path));
    }

    /// <summary>
    /// A draft that has not changed for five minutes was left by a writer that was killed, and the next write of its
    /// file sweeps it away; a younger one may be another writer's, and stays.
    /// </summary>
    [Fact]
    public void A_write_sweeps_away_a_draft_left_long_ago_and_keeps_a_fresh_one()
    {
        using Device device = new Device().Unused();
        string path = Path.Combine(device.DataFolder, "house");
        // Drafts come with an eight-digit mark before the ending or with none; the sweep must know
        // both forms.
        string old = $"{path}.0123abcd.writing";
        string fresh = $"{path}.4567cdef.writing";
        string shared = $"{path}.writing";
        foreach (string draft in new[] { old, fresh, shared })
            File.WriteAllText(draft, "half");
        // Drafts are aged by the file system's own clock.
        DateTime now = File.GetLastWriteTimeUtc(fresh);
        // Six and four minutes lie on either side of the five-minute limit, with a minute to spare
        // for a slow test.
        File.SetLastWriteTimeUtc(old, now - TimeSpan.FromMinutes(6));
        File.SetLastWriteTimeUtc(shared, now - TimeSpan.FromMinutes(6));
        File.SetLastWriteTimeUtc(fresh, now - TimeSpan.FromMinutes(4));

        SafeFile.Write(path, "walls");

        // The write's own draft must be gone as well, so only the finished file and the fresh
        // draft remain.
        Assert.Equal(
            ["house", Path.GetFileName(fresh)],
            Directory.GetFiles(device.DataFolder).Select(Path.GetFileName).Order()
        );
    }

    [Fact]
    public void A_folder_held_by_one_run_is_refused_to_another_until_the_first_lets_go()
    {
        string folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            FolderLock first = Assert.IsType<FolderLock>(FolderLock.Take(folder));
            // Take answers null for a folder already held, even within one process, and does not
            // throw.
            Assert.Null(FolderLock.Take(folder));
            first.Dispose();
            using FolderLock? next = FolderLock.Take(folder);
            Assert.NotNull(next);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>A run once started as another user, as with sudo, leaves the lock's file as that user's own.</summary>
    [Fact]
    [SupportedOSPlatform("linux")]
    public void A_lock_file_that_may_only_be_read_holds_the_folder_all_the_same()
    {
        string folder = Unprivileged.Open(Directory.CreateTempSubdirectory().FullName);
        try
        {
            // Taking and releasing the lock once leaves its file behind, whose mode can then be
            // cut down to reading.
            FolderLock.Take(folder)!.Dispose();
            File.SetUnixFileMode(
                Path.Combine(folder, FolderLock.FileName),
                UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead
            );
            Unprivileged.Run(() =>
            {
                using FolderLock held = Assert.IsType<FolderLock>(FolderLock.Take(folder));
                // The lock must still exclude others: being able to open a read-only file is not
                // enough.
                Assert.Null(FolderLock.Take(folder));
            });
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_write_that_fails_leaves_nothing_behind()
    {
        using Device device = new Device().Unused();
        // A folder occupies the name of the file, so the write cannot put its result in place.
        string taken = Directory.CreateDirectory(Path.Combine(device.DataFolder, "house")).FullName;

        // The failure must be of the kind that IsRefusal recognises; Record.Exception gives null
        // if nothing is thrown, so a silent success is checked too.
        Assert.True(SafeFile.IsRefusal(Record.Exception(() => SafeFile.Write(taken, "walls"))));
        // GetFiles does not list folders, so "house" does not count, but a forgotten draft would.
        Assert.Empty(Directory.GetFiles(device.DataFolder));
    }

    /// <summary>
    /// The inherited id comes first, an enum is written as its number (Tuesday is 2), and nulls are
    /// written out. The private floors field appears, while the Floors property does not.
    /// </summary>
    [Fact]
    public void Records_are_written_field_by_field_in_declaration_order() =>
        Assert.Equal(
            """{"id":"Map_01","day":2,"at":{"x":1.5,"y":0,"z":-2},"floors":5,"paint":{"r":1,"g":0,"b":0,"a":1},"porch":null,"rooms":[],"note":null}""",
            Json.Write(
                new House
                {
                    at = new(1.5f, 0, -2),
                    paint = Color.Red,
                    rooms = [],
                }
            )
        );

    /// <summary>
    /// Missing fields keep their initialisers, unknown ones such as "extra" are skipped, and an
    /// undefined enum number such as 77 is kept. A null where the type allows none becomes an empty
    /// value: a default record, an empty string or an empty array.
    /// </summary>
    [Fact]
    public void Reading_keeps_initialisers_and_leaves_no_record_null()
    {
        House house = Json.Read<House>(
            """{"day":77,"at":{"z":4},"floors":2,"rooms":[null,{"name":null}],"extra":[1]}"""
        );

        Assert.Equal(("Map_01", (DayOfWeek)77, new Vector3(0, 0, 4), 2), (house.id, house.day, house.at, house.Floors));
        // The names are those of the absent porch, the null list item and the room whose name was
        // null, in that order.
        Assert.Equal(["room", "room", ""], house.rooms.Prepend(house.porch).Select(room => room.name));
        Assert.Empty(house.porch.doors);
        // Only this field is declared nullable, so it alone may stay null.
        Assert.Null(house.note);
    }

    /// <summary>
    /// The first row loses the room named 5 and the item 7, leaving "hall" and a count of 2. The
    /// second keeps its room and counts one bad value in its doors and one in the porch. The third
    /// counts three bad fields, which fall back to their defaults.
    /// </summary>
    [Theory]
    [InlineData("""{"rooms":[{"name":5},{"name":"hall"},7]}""", "hall", 2)]
    [InlineData("""{"rooms":[{"doors":[1,"2"]}],"porch":{"doors":"front"}}""", "room", 2)]
    [InlineData("""{"day":"Monday","at":{"x":"far"},"rooms":{}}""", "", 3)]
    public void A_salvaged_record_leaves_out_only_what_holds_a_bad_value(string text, string rooms, int leftOut)
    {
        House house = Json.Read<House>(text, out int dropped);

        Assert.Equal((rooms, leftOut), (string.Join(',', house.rooms.Select(room => room.name)), dropped));
        Assert.Equal((DayOfWeek.Tuesday, Vector3.Zero, 5), (house.day, house.at, house.Floors));
        Assert.Empty(house.porch.doors);
    }

    /// <summary>
    /// Salvaging does not choose between two values for one key, so even the overload that counts
    /// losses throws.
    /// </summary>
    [Fact]
    public void A_damaged_record_with_a_key_twice_is_refused_as_a_whole() =>
        Assert.ThrowsAny<JsonException>(() => Json.Read<House>("""{"rooms":[7],"rooms":[{"name":"hall"}]}""", out _));

    /// <summary>
    /// Without the count of losses, reading is strict: bad values that salvaging would leave out
    /// make the whole text fail here.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"day":"Monday"}""")]
    [InlineData("""{"at":{"x":"far"}}""")]
    [InlineData("""{"rooms":{}}""")]
    public void Text_of_the_wrong_shape_is_refused(string text) =>
        Assert.ThrowsAny<JsonException>(() => Json.Read<House>(text));

    public class Plot
    {
        public string id = "Map_01";
    }

    /// <summary>
    /// Sample record that brings together the cases the tests need: an inherited field, a private
    /// one, an enum, nested records, a list and a nullable text.
    /// </summary>
    public sealed class House : Plot
    {
        public DayOfWeek day = DayOfWeek.Tuesday;
        public Vector3 at;

        /// <summary>
        /// Without this attribute the serializer would pass over a private field.
        /// </summary>
        [JsonInclude]
        private int floors = 5;

        public Color paint;
        /// <summary>
        /// The null! only quiets the compiler: the field starts as null in a new House and is
        /// written as null, but reading fills it.
        /// </summary>
        public Room porch = null!;
        public List<Room> rooms = null!;
        public string? note;

        public int Floors => floors;
    }

    public sealed class Room
    {
        public string name = "room";
        public int[] doors = null!;
    }
}
