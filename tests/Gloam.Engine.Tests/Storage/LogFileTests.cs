/*
 * Checks the log file, its place in the data folder, and captures. TempFolder makes a fresh data
 * folder and the constructor then switches file logging on, so the first line logged in a test
 * opens the file there. Log is static, so Dispose switches the file off before the folder is
 * removed.
 */
namespace Gloam.Engine.Tests;

public sealed class LogFileTests : IDisposable
{
    readonly TempFolder folder = new();

    public LogFileTests() => Log.fileEnabled = true;

    public void Dispose()
    {
        Log.fileEnabled = false;
        folder.Dispose();
    }

    static string ReadShared(string path)
    {
        // The logger may still have the file open for writing, so this opening has to allow other
        // writers, or it could be refused.
        using var s = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        return new StreamReader(s).ReadToEnd();
    }

    [Fact]
    public void Lines_go_to_the_log_file_in_the_data_folder_and_follow_it()
    {
        Log.Warning("first {0} of {1}", 1, "two");
        Assert.Equal(folder["gloam.log"], Log.filePath);
        Assert.Contains("[Warning] first 1 of two", ReadShared(folder["gloam.log"]));

        // Making a second folder moves the data folder, and the next line must open a new file
        // there instead of going on in the old one.
        using var other = new TempFolder();
        Log.Info("second");
        Assert.Contains("[Info] second", ReadShared(other["gloam.log"]));
        Assert.DoesNotContain("second", ReadShared(folder["gloam.log"]));
    }

    [Fact]
    public void The_log_of_the_run_before_is_kept()
    {
        // Written before anything is logged, because the existing file is set aside when the log
        // is opened for the first line.
        File.WriteAllText(folder["gloam.log"], "the run before\n");
        Log.Info("this run");
        Assert.Equal("the run before\n", File.ReadAllText(folder["gloam.prev.log"]));
        Assert.DoesNotContain("the run before", ReadShared(folder["gloam.log"]));
    }

    [Fact]
    public void A_folder_that_cannot_hold_the_log_leaves_standard_output_and_captures()
    {
        // A plain file where the data folder should be.
        File.WriteAllText(folder["not a folder"], "");
        Preferences.UseDirectory(folder["not a folder"]);

        using var cap = Log.Capture();
        Log.Error("still {0}", "reported");
        Log.Info("and again");

        // A null path tells that no file is in use. Logging neither throws nor adds a message of
        // its own to the capture, which holds just the two lines.
        Assert.Null(Log.filePath);
        Assert.Equal(new[] { (LogLevel.Error, "still reported"), (LogLevel.Info, "and again") }, cap.entries);
    }

    [Fact]
    public void A_capture_sees_only_what_is_logged_while_it_is_alive()
    {
        Log.Info("before");
        var cap = Log.Capture();
        Log.Info("during {0}", 1);
        Log.Warning("braces {{kept}} without arguments are left as they are");
        // Disposing ends the recording but keeps the entries readable, so the error logged after
        // it is not counted.
        cap.Dispose();
        Log.Error("after");

        Assert.Equal(2, cap.entries.Count);
        Assert.Equal((LogLevel.Info, "during 1"), cap.entries[0]);
        Assert.Equal(LogLevel.Warning, cap.entries[1].level);
        Assert.Equal(0, cap.Count(LogLevel.Error));
    }

    [Fact]
    public void Switched_off_nothing_is_written()
    {
        // Undoes what the constructor switched on, before a first line could open the file.
        Log.fileEnabled = false;
        Log.Info("quiet");
        Assert.False(File.Exists(folder["gloam.log"]));
    }
}
