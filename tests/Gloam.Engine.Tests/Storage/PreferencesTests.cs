/*
 * Checks the preference store: values survive a save and reload, broken files are set aside, and
 * failed or needless writes are handled. Preferences is static and TempFolder points it at a fresh
 * folder for each test. Changes live in memory until Save, SaveAtQuit or the host's quit writes
 * them. Reload makes the store forget its memory, so that the next read comes from disk; without
 * it a test would only see what it had just set.
 */
using Gloam.Engine.Backends.Headless;

namespace Gloam.Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Values that a careless text format loses: a third needs nine digits, negative zero its sign,
    /// and the smallest numbers their exponent. NaN and the infinities are not plain numbers at
    /// all.
    /// </summary>
    public static TheoryData<float> OddFloats => new()
    {
        0.1f, 1f / 3f, -0f, float.Epsilon, float.MaxValue, float.MinValue, 1.17549435E-38f,
        16777216f, float.NaN, float.PositiveInfinity, float.NegativeInfinity,
    };

    [Theory]
    [MemberData(nameof(OddFloats))]
    public void Floats_come_back_bit_for_bit_after_save_and_reload(float value)
    {
        Preferences.SetFloat("f", value);
        Preferences.Save();
        folder.Reload();

        // The default 42 is not among the values, so a key that was lost cannot pass by accident.
        float back = Preferences.GetFloat("f", 42f);
        // Bits are compared because 0 and -0 count as equal as floats. NaN is checked by kind
        // alone, since its bits may differ.
        if (float.IsNaN(value)) Assert.True(float.IsNaN(back));
        else Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(back));
    }

    /// <summary>
    /// Tabs and line breaks separate the fields and records of the file, and "end" and
    /// "gloam-preferences 1" are its own last and first lines, so they must not be taken for
    /// structure. A lone surrogate has no UTF-8 form and survives only if it is escaped.
    /// </summary>
    public static TheoryData<string> OddStrings => new()
    {
        "",
        "two\nlines\r\nand a tab\there",
        "quotes \" ' and a backslash \\ and \\n written out",
        "Привет, мир — ёлка",
        "emoji 😀 and 日本語",
        "lone surrogate \uD800 in the middle",
        "nul \0 and bell \a and delete \u007f",
        "end",
        "gloam-preferences 1",
        "  padded  ",
        "\u2028line separator",
    };

    [Theory]
    [MemberData(nameof(OddStrings))]
    public void Strings_come_back_exactly_as_values_and_as_keys(string s)
    {
        Preferences.SetString("s", s);
        // The same text serves as a key too. None of the rows is "s", so this does not replace the
        // value set above.
        Preferences.SetInt(s, 7);
        Preferences.Save();
        folder.Reload();

        Assert.Equal(s, Preferences.GetString("s", "default"));
        Assert.Equal(7, Preferences.GetInt(s));
    }

    [Theory]
    [InlineData(int.MinValue)]
    [InlineData(int.MaxValue)]
    [InlineData(0)]
    [InlineData(-1)]
    public void Ints_come_back(int value)
    {
        Preferences.SetInt("i", value);
        Preferences.Save();
        folder.Reload();
        Assert.Equal(value, Preferences.GetInt("i", 12345));
    }

    [Fact]
    public void Missing_keys_and_other_types_give_the_default()
    {
        Assert.Equal(0, Preferences.GetInt("none"));
        Assert.Equal(0f, Preferences.GetFloat("none"));
        Assert.Equal("", Preferences.GetString("none"));
        Assert.Equal(5, Preferences.GetInt("none", 5));

        Preferences.SetInt("k", 3);
        // A key holding another type reads as if it were missing: no conversion from 3 to 3.0 and
        // no exception.
        Assert.Equal(0f, Preferences.GetFloat("k"));
        Assert.Equal(2.5f, Preferences.GetFloat("k", 2.5f));
        Assert.Equal("x", Preferences.GetString("k", "x"));

        // Setting another type replaces the value: one key, one type.
        Preferences.SetString("k", "three");
        Assert.Equal(9, Preferences.GetInt("k", 9));
        Assert.Equal("three", Preferences.GetString("k"));
        Assert.True(Preferences.HasKey("k"));
    }

    [Fact]
    public void Has_delete_and_delete_all_persist()
    {
        Preferences.SetInt("a", 1);
        Preferences.SetFloat("b", 2f);
        Preferences.SetString("c", "3");
        Preferences.DeleteKey("b");
        // Deleting a key that does not exist does nothing.
        Preferences.DeleteKey("never there");
        Preferences.Save();
        folder.Reload();

        Assert.True(Preferences.HasKey("a"));
        Assert.False(Preferences.HasKey("b"));
        Assert.True(Preferences.HasKey("c"));

        Preferences.DeleteAll();
        // DeleteAll shows at once in memory, but the file changes only with the Save that follows.
        Assert.False(Preferences.HasKey("a"));
        Preferences.Save();
        folder.Reload();
        Assert.False(Preferences.HasKey("a"));
        Assert.False(Preferences.HasKey("c"));
    }

    [Fact]
    public void Save_leaves_only_the_store_file_and_replaces_a_stale_temp_file()
    {
        File.WriteAllText(folder.storeFile + ".tmp", "left over by a crash");
        Preferences.SetInt("level", 4);
        Preferences.Save();

        // The leftover is gone although this process did not write it, and the save's own
        // temporary file has been moved into place.
        Assert.Equal(new[] { Preferences.FileName }, Directory.GetFiles(folder.path).Select(Path.GetFileName));
        folder.Reload();
        Assert.Equal(4, Preferences.GetInt("level"));
    }

    [Fact]
    public void Two_games_on_one_folder_never_write_through_the_same_temporary_file()
    {
        // Another game is half-way through writing: its temporary file is open and incomplete.
        string othersTemp = folder[Preferences.FileName + ".tmp"];
        // Held open without sharing, so a save that tried to write through this name would run
        // into the other game's file.
        using var other = new FileStream(othersTemp, FileMode.Create, FileAccess.Write, FileShare.None);
        other.Write("gloam-preferences 1\ni\tlevel\t"u8);
        // A live process (init) with a save of its own under way.
        string liveTemp = folder[Preferences.FileName + ".1.tmp"];
        // The number in the name is a process id, and process 1 is running on a Unix system, so
        // this file is not a leftover and must still be there after the save.
        File.WriteAllText(liveTemp, "being written");

        using var cap = Log.Capture();
        Preferences.SetInt("level", 7);
        Preferences.Save();

        Assert.Equal(0, cap.Count(LogLevel.Warning));
        Assert.True(File.Exists(liveTemp));
        folder.Reload();
        Assert.Equal(7, Preferences.GetInt("level"));
    }

    [Fact]
    public void A_file_saved_by_an_editor_with_a_byte_order_mark_is_read()
    {
        // The three leading bytes are the UTF-8 byte order mark. Taken as part of the first line,
        // they would make the header fail to match and the file count as corrupt.
        File.WriteAllBytes(folder.storeFile, [0xEF, 0xBB, 0xBF, .. "gloam-preferences 1\ni\tSave\t2\nend\n"u8]);
        folder.Reload();

        using var cap = Log.Capture();
        Assert.Equal(2, Preferences.GetInt("Save"));
        Assert.Equal(0, cap.Count(LogLevel.Warning));
        Assert.Empty(Directory.GetFiles(folder.path, Preferences.FileName + ".bad-*"));
    }

    [Fact]
    public void Nothing_changed_writes_nothing()
    {
        // Reading a missing key returns a default without storing it, so there is still nothing to
        // save.
        _ = Preferences.GetInt("anything");
        Preferences.Save();
        Preferences.SaveAtQuit();
        Assert.False(File.Exists(folder.storeFile));
    }

    [Fact]
    public void A_failed_save_keeps_the_old_file_and_the_quit_save_tries_again()
    {
        Preferences.SetInt("a", 1);
        Preferences.Save();
        var before = File.ReadAllBytes(folder.storeFile);

        // A folder where the temporary file must go makes the write fail.
        Directory.CreateDirectory(folder[Preferences.TempFileName]);
        Preferences.SetInt("a", 2);
        using (var cap = Log.Capture())
        {
            // A failed save warns instead of throwing. It also leaves the change marked as
            // unsaved, which is what lets the later quit save write it.
            Preferences.Save();
            Assert.Equal(1, cap.Count(LogLevel.Warning));
        }
        // The store file is replaced only once the temporary file is complete, so the failure
        // leaves its old bytes untouched.
        Assert.Equal(before, File.ReadAllBytes(folder.storeFile));

        // The obstacle has to go first, or the second attempt would fail in the same way.
        Directory.Delete(folder[Preferences.TempFileName]);
        Preferences.SaveAtQuit();
        folder.Reload();
        Assert.Equal(2, Preferences.GetInt("a"));
    }

    /// <summary>
    /// Each row breaks one rule: no header, no closing "end" line, a value that is not a number, an
    /// unknown escape, bytes that are not UTF-8, and no content. The "end" line is what lets a file
    /// cut after a whole record be told from a complete one.
    /// </summary>
    public static TheoryData<string, byte[]> BadFiles => new()
    {
        { "garbage", "{ this is not ours }"u8.ToArray() },
        { "cut short", "gloam-preferences 1\ni\ta\t1\n"u8.ToArray() },
        { "bad number", "gloam-preferences 1\ni\ta\tone\nend\n"u8.ToArray() },
        { "bad escape", "gloam-preferences 1\ns\ta\t\\q\nend\n"u8.ToArray() },
        { "not utf-8", new byte[] { 0x67, 0xFF, 0xFE, 0x00, 0x80 } },
        { "empty", Array.Empty<byte>() },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void A_corrupt_file_is_kept_aside_reported_once_and_play_goes_on_with_defaults(string what, byte[] content)
    {
        File.WriteAllBytes(folder.storeFile, content);
        folder.Reload();

        // Reload does not read the file yet; the first Get does, so the capture is in place for
        // the warning.
        using var cap = Log.Capture();
        Assert.Equal(3, Preferences.GetInt("a", 3));
        Assert.False(Preferences.HasKey("a"));
        Preferences.SetInt("b", 5);
        Preferences.Save();
        // Two reads, a write and a save have passed since, and the warning is still the only one.
        Assert.Equal(1, cap.Count(LogLevel.Warning));

        var aside = Directory.GetFiles(folder.path, Preferences.FileName + ".bad-*");
        Assert.True(aside.Length == 1, what);
        // The file set aside keeps its exact bytes, so nothing the player had is lost.
        Assert.Equal(content, File.ReadAllBytes(aside[0]));

        folder.Reload();
        Assert.Equal(5, Preferences.GetInt("b"));
        Assert.Equal(0, cap.Count(LogLevel.Error));
    }

    [Fact]
    public void An_unreadable_store_is_moved_aside_too()
    {
        // A folder under the store's name cannot be read as a file. It has to be moved away as
        // well, or the save below could not put its file there.
        Directory.CreateDirectory(folder.storeFile);
        folder.Reload();

        using var cap = Log.Capture();
        Assert.Equal(0, Preferences.GetInt("a"));
        Preferences.SetInt("a", 1);
        Preferences.Save();

        Assert.Equal(1, cap.Count(LogLevel.Warning));
        Assert.Single(Directory.GetDirectories(folder.path, Preferences.FileName + ".bad-*"));
        folder.Reload();
        Assert.Equal(1, Preferences.GetInt("a"));
    }

    [Fact]
    public void Unsaved_writes_are_saved_when_the_host_quits()
    {
        using (var host = new HeadlessHost(dataDirectory: folder.path))
        {
            host.LoadScene(() => { });
            Preferences.SetString("currentSensitivity", "unsaved");
            host.Step();
            // There is no call to Save: quitting has to write the change. The reload after the
            // host is gone makes sure the value comes from disk.
            host.Quit();
        }
        folder.Reload();
        Assert.Equal("unsaved", Preferences.GetString("currentSensitivity"));
    }

    [Fact]
    public void Rewriting_the_same_value_every_frame_costs_nothing_and_leaves_nothing_to_save()
    {
        Preferences.SetFloat("currentSensitivity", 100f);
        Preferences.Save();
        folder.Reload();
        var written = File.GetLastWriteTimeUtc(folder.storeFile);
        // Put back by an hour so that a new write would show clearly, even on a file system with
        // coarse times.
        File.SetLastWriteTimeUtc(folder.storeFile, written.AddHours(-1));

        // This call comes before the measurement because the first access after a reload reads the
        // file, which allocates.
        Preferences.SetFloat("currentSensitivity", 100f);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++) Preferences.SetFloat("currentSensitivity", 100f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        Preferences.SaveAtQuit();
        // Setting an equal value does not mark the store as changed, so the quit save leaves the
        // file and its time alone.
        Assert.Equal(written.AddHours(-1), File.GetLastWriteTimeUtc(folder.storeFile));
    }
}
