/*
 * Puts foreign files, links, pipes and folders where the data folder expects its own, then checks
 * that the game touches only its records, warns and goes on. Most tests lay out the files first
 * and let a launch or relaunch run the recovery, which reads a commit file listing the records
 * whose side files are to replace them. Others call Commit or Load on the running game. Tests that
 * need a place beyond the game's folder create one and delete it in a finally block, because
 * disposing of the game is not relied on for that.
 */
using System.Runtime.InteropServices;
using Millrace.Desktop;
using static TolvikCore.Saves.SavePathHelper;

namespace Millrace.Tests;

/// <summary>The data folder as a hostile tester leaves it: foreign names, pipes, links and races.</summary>
public sealed class DataFolderTests
{
    /// <summary>
    /// SavePathHelper's paths begin with a slash, while a commit file and Commit name a record
    /// without it.
    /// </summary>
    private static readonly string Merge = MergePath2.TrimStart('/');

    /// <summary>A rename that Windows refuses, as for a file held open by another program, or on a full disk, is
    /// a file fault like any other: the record is counted unsaved or set aside, and the game goes on.</summary>
    [Theory]
    [InlineData(5, typeof(UnauthorizedAccessException))]
    [InlineData(32, typeof(IOException))]
    [InlineData(33, typeof(IOException))]
    [InlineData(112, typeof(IOException))]
    public void A_rename_refused_on_windows_is_a_file_fault(int error, Type kind)
    {
        var fault = FileSystem.RenameFault(error);
        Assert.IsAssignableFrom(kind, fault);
        Assert.True(DataFolder.IsFileFault(fault));
        // The low sixteen bits of an HRESULT carry the Windows error code, so the mask must give
        // back the number passed in.
        Assert.Equal(error, fault.HResult & 0xFFFF);
    }

    [Fact]
    public void A_commit_file_moves_and_deletes_none_but_the_games_own_records()
    {
        using var game = GameHost.Empty();
        // This folder lies beside the game's own, so that a name starting with "../" in the commit
        // file really leads to it.
        var outside = Directory.CreateDirectory(game.Folder + "-outside").FullName;
        try
        {
            string[] foreign = [Path.Join(outside, "victim"), game.PathOf(RemoteConfigFile.FileName)];
            foreach (var path in foreign)
            {
                File.WriteAllText(path, "the player's");
                File.WriteAllText(path + ".new", "the intruder's");
            }
            File.WriteAllText(game.PathOf("notes.new"), "the player's notes");
            File.WriteAllText(game.PathOf(Merge), "old");
            File.WriteAllText(game.PathOf(Merge + ".new"), "new");
            var relativeVictim = $"../{Path.GetFileName(outside)}/victim";
            // The names listed are a path outside the folder, a file that is no record, an empty
            // line and one true record. The first three give the three warnings counted below, and
            // only the last is moved into place. The notes are not listed at all and have to
            // survive the tidying of side files.
            File.WriteAllText(
                game.PathOf(DataFolder.CommitFileName),
                $"millrace commit\n{relativeVictim}\n{RemoteConfigFile.FileName}\n\n{Merge}\nend\n"
            );

            game.BeginRelaunch();

            Assert.All(foreign, path => Assert.Equal("the player's", File.ReadAllText(path)));
            Assert.All(foreign, path => Assert.True(File.Exists(path + ".new")));
            Assert.Equal("the player's notes", game.Read("notes.new"));
            Assert.Equal("new", game.Read(Merge));
            Assert.Equal(3, game.Warnings.Count(warning => warning.Contains("is ignored")));
        }
        finally
        {
            Directory.Delete(outside, recursive: true);
        }
    }

    [Theory]
    [InlineData("parent")]
    [InlineData("absolute")]
    [InlineData("link")]
    [InlineData("case")]
    [InlineData("backslashes")]
    [InlineData("drive")]
    public void A_commit_line_that_ends_in_a_records_name_but_is_not_it_is_ignored(string form)
    {
        using var game = GameHost.Empty();
        var outside = Directory.CreateDirectory(game.Folder + "-outside").FullName;
        try
        {
            var outsideName = Path.GetFileName(outside);
            Directory.CreateSymbolicLink(game.PathOf("linked"), outside);
            // Pairs the name written in the commit file with the file that following it would
            // change. Each name ends in the record's name, at least when case is ignored, so a
            // check of the ending alone would accept it. Where backslashes and a drive letter are
            // ordinary characters, the last two forms name odd files inside the game's folder, and
            // the victim is created there.
            var (name, victim) = form switch
            {
                "parent" => ($"../{outsideName}/{Merge}", Path.Join(outside, Merge)),
                "absolute" => (Path.Join(outside, Merge), Path.Join(outside, Merge)),
                "link" => ($"linked/{Merge}", Path.Join(outside, Merge)),
                "case" => (Merge.ToUpperInvariant(), game.PathOf(Merge.ToUpperInvariant())),
                "backslashes" => ($"..\\{outsideName}\\{Merge}", game.PathOf($"..\\{outsideName}\\{Merge}")),
                _ => ($"C:{Merge}", game.PathOf($"C:{Merge}")),
            };
            File.WriteAllText(victim, "the player's");
            File.WriteAllText(victim + ".new", "the intruder's");
            File.WriteAllText(game.PathOf(DataFolder.CommitFileName), $"millrace commit\n{name}\nend\n");

            game.BeginRelaunch();

            // A move would replace the text and use up the side file, and a deletion would remove
            // the side file, so both are compared.
            Assert.Equal(("the player's", true), (File.ReadAllText(victim), File.Exists(victim + ".new")));
            Assert.Contains(game.Warnings, warning => warning.Contains("is ignored"));
        }
        finally
        {
            Directory.Delete(outside, recursive: true);
        }
    }

    /// <summary>
    /// Commit writes a record to its side file first and then renames it into place. A write that
    /// followed the link would put the new record into the victim, so the victim must keep its text
    /// while the record still gets its new value.
    /// </summary>
    [Fact]
    public void A_link_left_as_a_side_file_while_the_game_runs_writes_nothing_through_it()
    {
        using var game = GameHost.Empty();
        var victim = Path.Join(Directory.CreateDirectory(game.Folder + "-outside").FullName, "victim");
        try
        {
            File.WriteAllText(victim, "the player's");
            File.CreateSymbolicLink(game.PathOf(Merge + DataFolder.SideSuffix), victim);

            game.Run.Folder.Commit([(Merge, """{"buyButtonLevel":2}"""u8.ToArray())]);

            Assert.Equal("the player's", File.ReadAllText(victim));
            Assert.Equal("""{"buyButtonLevel":2}""", game.Read(Merge));
        }
        finally
        {
            Directory.Delete(Path.GetDirectoryName(victim)!, recursive: true);
        }
    }

    [Fact]
    public async Task A_read_that_races_the_writers_renames_reads_the_good_record_and_sets_nothing_aside()
    {
        using var game = GameHost.Empty();
        var folder = game.Run.Folder;
        File.WriteAllText(game.PathOf(Merge), """{"buyButtonLevel":1}""");
        File.WriteAllText(game.PathOf(Merge + ".new"), """{"buyButtonLevel":2}""");
        File.WriteAllText(game.PathOf(DataFolder.CommitFileName), $"millrace commit\n{Merge}\nend\n");

        // The launch may not finish the step, so the record is read from its side file...
        var refusing = new FaultyFiles(failsAt: 4);
        // Every operation from the fourth on fails, so recovery stops midway and the newer record
        // stays in its side file. Heal then lets file operations succeed again, before the racing
        // file system takes over.
        folder.Files = refusing;
        folder.Recover();
        refusing.Heal();

        // ...and the background writer's next commit finishes it while the read is under way.
        var racing = new WriterInTheMiddle(folder);
        folder.Files = racing;
        var stored = new LocalDiskSaveManager(MergePath2).Load<MergeSaveData>();
        // Writer stays null unless a side file was read, so this line also proves that the race
        // took place. Waiting for the commit to end makes the check of the finished record below
        // reliable.
        await racing.Writer!;

        Assert.Equal(2, stored?.buyButtonLevel);
        Assert.Empty(Directory.GetFiles(game.Folder, "*.unreadable*"));
        Assert.Equal("""{"buyButtonLevel":2}""", game.Read(Merge));
    }

    public static TheoryData<string> Places =>
        [MergePath2, PreferenceStore.FileName, RemoteConfigFile.FileName, DataFolder.CommitFileName, QuitNote.FileName];

    /// <summary>
    /// Opening a pipe to read blocks until something opens it to write, so a launch that tried
    /// would hang. The launch therefore runs as a task with a limit of one minute, and the pipe is
    /// made before the game starts.
    /// </summary>
    [Theory]
    [MemberData(nameof(Places))]
    public async Task A_pipe_in_place_of_a_file_is_never_opened_and_the_launch_says_so(string name)
    {
        var folder = Directory.CreateTempSubdirectory("millrace-").FullName;
        var pipe = Path.Join(folder, name.TrimStart('/'));
        try
        {
            // C# has no octal literals, so the mode is parsed in base 8; a result of 0 means that
            // the pipe was made.
            Assert.Equal(0, MakePipe(pipe, Convert.ToUInt32("644", 8)));
            var launch = Task.Run(() =>
            {
                using var game = CoreScene.Start(new() { DataFolder = folder });
                game.Play(1);
                return game.Warnings.ToList();
            });
            if (await Task.WhenAny(launch, Task.Delay(TimeSpan.FromMinutes(1))) != launch)
            {
                // Lets the stuck read see the end of the pipe, so that the test ends.
                using (new FileStream(pipe, FileMode.Open, FileAccess.Write)) { }
                await launch;
                Assert.Fail($"The launch hangs on the pipe in place of {name}.");
            }
            Assert.Contains(await launch, warning => warning.Contains(Path.GetFileName(name)));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    public static TheoryData<string, string> Intruders()
    {
        var rows = new TheoryData<string, string>();
        foreach (
            var name in (string[])
                [MergePath2, PreferenceStore.FileName, RemoteConfigFile.FileName, DataFolder.CommitFileName]
        )
        {
            rows.Add(name, "device link");
            rows.Add(name, "link to nothing");
            rows.Add(name, "link to itself");
            rows.Add(name, "folder");
        }
        return rows;
    }

    /// <summary>
    /// The intruder is in place before the first launch, and the relaunch meets whatever that run
    /// left. A link to /dev/zero stands for a file whose end is never reached, and a link to itself
    /// for a path that can't be resolved.
    /// </summary>
    [Theory]
    [MemberData(nameof(Intruders))]
    public void A_link_or_a_folder_in_place_of_a_file_is_refused_with_a_word(string name, string intruder)
    {
        var folder = Directory.CreateTempSubdirectory("millrace-").FullName;
        var path = Path.Join(folder, name.TrimStart('/'));
        try
        {
            if (intruder == "folder")
                Directory.CreateDirectory(path);
            else
                File.CreateSymbolicLink(
                    path,
                    intruder switch
                    {
                        "device link" => "/dev/zero",
                        "link to itself" => path,
                        _ => path + "-gone",
                    }
                );
            using var game = CoreScene.Start(new() { DataFolder = folder });
            game.Manager().IncreaseMergeIndex(3);
            game.Relaunch();

            Assert.Contains(game.Warnings, warning => warning.Contains(Path.GetFileName(name)));
            // Refusing the intruder is not enough: saving has to work as well. These words would
            // show that it was tidied away or that a write failed, and the merge index of 3 must
            // come back after the relaunch.
            Assert.DoesNotContain(
                game.Warnings,
                warning =>
                    warning.Contains("tidied")
                    || warning.Contains("Could not save")
                    || warning.Contains("can't be written")
            );
            Assert.Equal(3, game.Manager().CoreSaveData.MergeIndex);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_file_far_larger_than_any_save_is_set_aside_unread()
    {
        using var game = GameHost.Empty();
        using (var huge = File.Create(game.PathOf(PreferenceStore.FileName)))
        {
            huge.Write("{\"count\": 1"u8);
            // Adds 16 × 1,048,576 = 16,777,216 spaces between the number and the closing brace.
            // The text stays valid JSON, so a reader that took it in would find a count of 1; the
            // 0 expected below shows that it was not read.
            huge.Write(Enumerable.Repeat((byte)' ', 16 << 20).ToArray());
            huge.Write("}"u8);
        }

        game.BeginRelaunch();

        Assert.Contains(PreferenceStore.FileName, Assert.Single(game.Warnings));
        Assert.Single(Directory.GetFiles(game.Folder, "*.unreadable*"));
        Assert.Equal(0, Device.Preferences.GetInt("count"));
    }

    /// <summary>
    /// Binds the C library's mkfifo, because the tests need a named pipe at a path of their choice.
    /// </summary>
    [DllImport("libc", EntryPoint = "mkfifo")]
    private static extern int MakePipe([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);

    /// <summary>Starts a commit on another thread as the read of a side file begins, and gives it a second to finish.</summary>
    private sealed class WriterInTheMiddle(DataFolder folder) : FileSystem
    {
        public Task? Writer { get; private set; }

        public override string ReadAllText(string path)
        {
            // Only the first read of a side file starts a commit; later reads go straight to the
            // base class.
            if (Writer is null && path.EndsWith(DataFolder.SideSuffix, StringComparison.Ordinal))
            {
                Writer = Task.Run(() => folder.Commit([(PreferenceStore.FileName, "{}"u8.ToArray())]));
                // The wait is limited because the commit may itself have to wait for this read to
                // end, and without a limit the two would block each other. After a second the read
                // goes on, whether or not the commit is done.
                Writer.Wait(TimeSpan.FromSeconds(1));
            }
            return base.ReadAllText(path);
        }
    }
}
