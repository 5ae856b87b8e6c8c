/*
 * Runs the built desktop program as a child process and checks how it ends on bad arguments, on a
 * call for help, and on a data folder that is in use or cannot be made. Launch starts the child
 * and collects its exit code and both streams; AssertRefused builds on it to demand one line of
 * complaint. The lock tests also take FolderLock in the test process itself, so that a child or a
 * second call has to compete with it. Each test case gets a temporary folder of its own, deleted
 * by Dispose.
 */
using System.Diagnostics;
using Millrace.Desktop;

namespace Millrace.Tests;

/// <summary>Starts the real executable, in ways that end before it needs a display.</summary>
public sealed class LaunchTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("millrace-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// The folder may follow the option after "=" or as the next argument, and both forms count
    /// towards "given twice". A following "--help" is not taken for a folder's name.
    /// </summary>
    [Theory]
    [InlineData("unknown argument '--fast'", "--fast")]
    [InlineData("unknown argument 'extra'", "--data-dir", "here", "extra")]
    [InlineData("needs a folder", "--data-dir")]
    [InlineData("needs a folder", "--data-dir=")]
    [InlineData("needs a folder", "--data-dir", "--help")]
    [InlineData("given twice", "--data-dir=a", "--data-dir", "b")]
    public void A_bad_argument_is_refused_in_one_line(string reason, params string[] arguments) =>
        AssertRefused(reason, arguments);

    [Fact]
    public void Help_names_the_options()
    {
        var (exitCode, output, errors) = Launch("--help");
        Assert.Equal((0, ""), (exitCode, errors));
        Assert.Contains("--data-dir", output);
    }

    /// <summary>The player may delete the lock file, and the runtime's own file locking may be switched off;
    /// neither lets a second game in.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_folder_serves_one_game_at_a_time(bool isLockFileDeleted)
    {
        using (FolderLock.Take(_folder))
        {
            // The files go while the lock is still held, so the refusals below cannot rest on a
            // file directly in the folder.
            if (isLockFileDeleted)
                foreach (var file in Directory.GetFiles(_folder))
                    File.Delete(file);
            AssertRefused("already running", "--data-dir", _folder);
            // A second Take within the same process is refused too, not only one from another
            // process.
            Assert.Throws<LaunchException>(() => FolderLock.Take(_folder));
        }
        // This throws unless leaving the block above has let go of the lock.
        FolderLock.Take(_folder).Dispose();
    }

    /// <summary>A game started through a link keeps to the folder that it locked, wherever the link leads later.</summary>
    [Fact]
    public void A_link_pointed_elsewhere_while_a_game_runs_leads_it_nowhere_new()
    {
        var first = Directory.CreateDirectory(Path.Join(_folder, "first")).FullName;
        var second = Directory.CreateDirectory(Path.Join(_folder, "second")).FullName;
        var link = Path.Join(_folder, "saves");
        Directory.CreateSymbolicLink(link, first);
        using var running = FolderLock.Take(link);
        Directory.Delete(link);
        Directory.CreateSymbolicLink(link, second);
        using var other = FolderLock.Take(link);

        // Path is the link's target as it was when the lock was taken, which is why both locks can
        // be held at once.
        Assert.Equal((first, second), (running.Path, other.Path));
    }

    /// <summary>A folder moved away while its game runs leaves the name to a new folder, and maybe a new game: the
    /// first game saves nothing there, and says why.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_game_whose_folder_was_moved_away_saves_into_no_new_folder_of_the_name(bool isDeleted)
    {
        var saves = Path.Join(_folder, "saves");
        using var running = FolderLock.Take(saves);
        // The lock's own check is handed to the data folder, and Commit fails when that check
        // finds the folder gone from its name.
        var folder = new DataFolder(running.Path, ["record"]) { CheckHeld = running.CheckHeld };
        folder.Commit([("record", [1])]);
        if (isDeleted)
            Directory.Delete(saves, recursive: true);
        else
            Directory.Move(saves, saves + "-moved");
        // Take makes the missing folder, so the old name now leads to a new one under another
        // lock.
        using var other = FolderLock.Take(saves);

        var refusal = Assert.Throws<IOException>(() => folder.Commit([("record", [2])]));
        Assert.Contains("moved", refusal.Message);
        // The new folder is empty although its lock is held: the refused commit wrote nothing, and
        // Take leaves no entry in it either.
        Assert.Empty(Directory.GetFileSystemEntries(saves));
        // The same DataFolder writes to the same path once it has the new lock's check, so the
        // refusal came from the check alone.
        folder.CheckHeld = other.CheckHeld;
        folder.Commit([("record", [3])]);
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_refused_in_one_line()
    {
        // A plain file stands where a parent folder is needed, so the folder cannot be made
        // whatever rights the user has.
        File.WriteAllText(Path.Join(_folder, "file"), "");
        AssertRefused("cannot write", "--data-dir", Path.Join(_folder, "file", "saves"));
    }

    private static (int ExitCode, string Output, string Errors) Launch(params string[] arguments)
    {
        // The assembly that holds GameWindow is run through the dotnet host. The empty DISPLAY
        // leaves the child no X display to open, and the other variable turns off .NET's own file
        // locking in the child, so the lock has to hold by other means.
        var start = new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = "", ["DOTNET_SYSTEM_IO_DISABLEFILELOCKING"] = "1" },
        };
        using var game = Process.Start(start)!;
        if (!game.WaitForExit(TimeSpan.FromSeconds(60)))
            game.Kill();
        return (game.ExitCode, game.StandardOutput.ReadToEnd(), game.StandardError.ReadToEnd());
    }

    /// <summary>
    /// Both streams are joined, so the complaint may come on either. TrimEnd drops the last line
    /// break, which would otherwise count as a second line. A stack trace fails for having many
    /// lines, and silence fails because its one empty line lacks the reason.
    /// </summary>
    private static void AssertRefused(string reason, params string[] arguments)
    {
        var (exitCode, output, errors) = Launch(arguments);
        Assert.InRange(exitCode, 1, 2);
        Assert.Contains(reason, Assert.Single((output + errors).TrimEnd().Split('\n')));
    }
}
