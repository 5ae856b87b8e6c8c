/*
 * Breaks the disk under a running game, or under a bare data folder, and checks what is saved,
 * what the player is told and what the next launch finds. Faults come from file systems put in
 * place of the folder's own, mostly after a clean start so that only the save meets them. A commit
 * writes its records under ".new" names, lists them in a commit file and then renames them; the
 * recovery tests lay out or provoke a stop between those steps. SavedLevel compares the stored
 * record with the one in memory.
 */
using static TolvikCore.Saves.SavePathHelper;

namespace Millrace.Tests;

public sealed class SaveFailureTests
{
    [Theory]
    [InlineData(false, SaveNotice.DiskFull)]
    [InlineData(true, SaveNotice.NotWritable)]
    public void While_saves_fail_the_player_is_told_why_until_one_gets_through(bool isReadOnly, string reason)
    {
        using var game = BoardFixture.Start(SavedGame.PastTutorials(1000).WithAreas(2, 3).WithBoard("1"));
        var files = new FaultyFiles(failsAt: 1, isReadOnly: isReadOnly);
        // Put in place after the launch, so the first operation it counts, and fails, belongs to
        // the save.
        game.Run.Folder.Files = files;
        game.BuyProp();
        game.Play(1);

        Assert.Superset(new HashSet<string> { SaveNotice.Heading, reason }, game.VisibleTexts().ToHashSet());
        Assert.Contains(game.Run.Saves.Unsaved, name => name.EndsWith(Path.GetFileName(MergePath2)));
        // Time enough for a retry to fail as well, which must not add a second warning.
        game.Play((float)SaveQueue.RetryDelay * 2);
        Assert.Single(game.Warnings, warning => warning.StartsWith("Could not save"));

        files.Heal();
        // Nothing is changed or saved by hand after healing; the queue's own retry has to get
        // through.
        game.Play((float)SaveQueue.RetryDelay + 1);

        Assert.DoesNotContain(SaveNotice.Heading, game.VisibleTexts());
        Assert.False(game.Run.Saves.HasUnsaved);
        Assert.Equal(game.Manager().MergeSaveData.buyButtonLevel, SavedLevel(game));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Quitting_with_unsaved_records_tries_once_more_and_names_what_is_lost(bool isRoomMade)
    {
        using var game = CoreScene.Start(new() { Saves = SavedGame.PastTutorials(10) });
        var files = new FaultyFiles(failsAt: 1);
        game.Run.Folder.Files = files;
        game.Manager().MergeSaveData.buyButtonLevel = 4;
        game.Manager().SaveMerge();
        // Lets the first commit run and fail, so the quit below is a second try.
        game.Step();
        if (isRoomMade)
            files.Heal();
        // No time is played since the failure, so the quit can't be relying on the timed retry.
        game.Quit();

        Assert.Equal(!isRoomMade, game.Run.HasLostProgress);
        // The level is 4 if the last try got through; otherwise the disk still gives 0.
        Assert.Equal(isRoomMade ? 4 : 0, SavedLevel(game));
        if (!isRoomMade)
            Assert.Contains("MergeSaveFileV4.tolvik", game.Warnings[^1]);
    }

    [Fact]
    public void The_next_launch_logs_what_a_quit_on_a_full_disk_left_unsaved()
    {
        using var game = CoreScene.Start(new() { Saves = SavedGame.PastTutorials(10) });
        game.Run.Folder.Files = new FaultyFiles(failsAt: 1);
        game.Manager().MergeSaveData.buyButtonLevel = 4;
        game.Manager().SaveMerge();
        game.Quit();
        Assert.Contains("MergeSaveFileV4.tolvik", game.Warnings[^1]);
        // Drops the warnings of the quit itself, so that what is found below was logged by a
        // launch.
        game.Warnings.Clear();

        game.Relaunch();
        // The second launch shows that the word is not repeated: one warning is allowed for the
        // two.
        game.Relaunch();
        var told = Assert.Single(game.Warnings, warning => warning.Contains("last quit"));
        Assert.Contains("MergeSaveFileV4.tolvik", told);
    }

    /// <summary>A fault that is no file fault, from a commit written in the frame or in the background.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Any_failure_of_a_commit_counts_as_not_saved_and_the_quit_names_what_is_lost(bool isInBackground)
    {
        using var game = CoreScene.Start(new() { Saves = SavedGame.PastTutorials(10) });
        game.Run.Saves.WritesInBackground = isInBackground;
        // It throws InvalidOperationException, so handling that catches only IOException would let
        // this one escape.
        game.Run.Folder.Files = new BrokenFiles();
        game.Manager().MergeSaveData.buyButtonLevel = 4;
        game.Manager().SaveMerge();
        game.Step();
        game.Quit();

        Assert.True(game.Run.HasLostProgress);
        Assert.Contains("MergeSaveFileV4.tolvik", game.Warnings[^1]);
        // The failed commit must also leave the stored record as it was.
        Assert.Equal(0, SavedLevel(game));
    }

    /// <summary>A fault in making what a commit carries, in its owners' last word or in a record's own contents.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_whose_contents_cannot_be_made_is_not_saved_and_named(bool isInRecord)
    {
        using var game = CoreScene.Start(new() { Saves = SavedGame.PastTutorials(10) });
        Func<byte[]> broken = () => throw new InvalidOperationException("The board broke.");
        // Put is given the function, not its bytes, so the first case fails when the commit makes
        // the record's contents. In the second case the handler itself throws, before it names any
        // record.
        game.Run.Saves.BeforeCommit += isInRecord ? () => game.Run.Saves.Put(MergePath2, broken) : () => broken();
        game.Manager().MergeSaveData.buyButtonLevel = 4;
        game.Manager().SaveMerge();
        game.Quit();

        Assert.True(game.Run.HasLostProgress);
        Assert.Contains("MergeSaveFileV4.tolvik", game.Warnings[^1]);
        // Only here does the fault belong to one record, so only here can a warning tie it to a
        // file.
        if (isInRecord)
            Assert.Contains(game.Warnings, warning => warning.Contains("MergeSaveFileV4.tolvik could not be made"));
    }

    /// <summary>Word of a lost quit is told once: a launch on a full disk clears it all the same, in its own room.</summary>
    [Fact]
    public void A_launch_on_a_full_disk_tells_the_last_quits_word_once()
    {
        var folder = new DataFolder(Directory.CreateTempSubdirectory("millrace-").FullName);
        try
        {
            // Called while the disk still works, as on a first launch, and there is no word to
            // tell yet.
            Assert.Null(new QuitNote(folder).TakeLast());
            var full = new FaultyFiles(failsAt: 1);
            // Uses up the chosen operation, which fails whatever its kind. From then on Write goes
            // on failing while reads, moves and Overwrite pass, as on a full disk.
            Assert.Throws<IOException>(() => full.Write(folder.PathOf("filler"), [1], waitsForDisk: false));
            folder.Files = full;
            // Leave can succeed here only by some way other than Write, such as Overwrite, which
            // needs no new room.
            Assert.True(new QuitNote(folder).Leave("MergeSaveFileV4.tolvik"));

            // A new QuitNote each time, so the word has to come from the folder and not from the
            // object that left it.
            Assert.Equal("MergeSaveFileV4.tolvik", new QuitNote(folder).TakeLast());
            // This name is one letter shorter than the last, so a leftover of the longer word
            // would show.
            Assert.True(new QuitNote(folder).Leave("CoreSaveFileV4.tolvik"));
            Assert.Equal("CoreSaveFileV4.tolvik", new QuitNote(folder).TakeLast());
            folder.Files = new();
            // With the disk working again there is still nothing to tell: the word was cleared
            // while the disk was full.
            Assert.Null(new QuitNote(folder).TakeLast());
        }
        finally
        {
            Directory.Delete(folder.Root, recursive: true);
        }
    }

    [Fact]
    public void Earnings_reach_the_disk_every_few_seconds_without_any_action()
    {
        using var game = BoardFixture.Start(SavedGame.PastTutorials().WithAreas(2, 3).WithBoard("6 6 6 6"));
        // Saves what the start has changed, so a higher balance on disk can only come from the
        // earnings that follow.
        game.Commit();
        var balance = game.Money().GameScore.Value;
        // One second over the interval, with no purchase, merge or call to save in between.
        game.Play(game.Manager().balanceCommitSeconds + 1);
        Assert.True(game.Money().GameScore.Value > balance);

        game.BeginRelaunch();
        // Reads the record from the disk, not the balance in the game's memory.
        var saved = new LocalDiskSaveManager(CorePath2).Load<CoreSaveData>()!;

        Assert.True(decimal.Parse(saved.Score, Device.Culture) > balance);
        Assert.True(saved.TotalEarning > 0);
    }

    [Fact]
    public void A_launch_finishes_a_commit_that_was_made_and_drops_one_that_was_not()
    {
        using var game = GameHost.Empty();
        var folder = game.Run.Folder;
        // The path constants start with a slash, while the commit file lists bare names.
        var (a, b) = (ZonePath2.TrimStart('/'), RemotePath2.TrimStart('/'));
        File.WriteAllText(folder.PathOf(a), "old a");
        File.WriteAllText(folder.PathOf(b), "old b");
        File.WriteAllText(folder.PathOf(b + ".new"), "new b");
        // The closing "end" marks the commit as made. Only b still has a ".new" file, as if a had
        // been renamed before the crash, so a is left alone and b is replaced.
        File.WriteAllText(folder.PathOf(DataFolder.CommitFileName), $"millrace commit\n{a}\n{b}\nend\n");
        game.BeginRelaunch();
        Assert.Equal(["old a", "new b"], [File.ReadAllText(folder.PathOf(a)), File.ReadAllText(folder.PathOf(b))]);

        File.WriteAllText(folder.PathOf(a + ".new"), "newer a");
        // The last line is cut short, so the commit was never made: "newer a" must be thrown away
        // and "old a" kept.
        File.WriteAllText(folder.PathOf(DataFolder.CommitFileName), $"millrace commit\n{a}\n{b}\ne");
        game.BeginRelaunch();
        Assert.Equal("old a", File.ReadAllText(folder.PathOf(a)));
        // Leftovers must go as well, or a later commit could pick up a stale ".new" file.
        Assert.Empty(Directory.GetFiles(game.Folder, "*.new"));
        Assert.False(File.Exists(folder.PathOf(DataFolder.CommitFileName)));
    }

    [Fact]
    public void A_commit_that_fails_once_it_is_written_out_and_then_stops_is_undone_whole()
    {
        // The flush after the commit file fails; the process stops while its pieces are being cleared away.
        var folder = Directory.CreateTempSubdirectory("millrace-").FullName;
        try
        {
            var data = new DataFolder(folder, ["a", "b"])
            {
                FlushesToDisk = true,
                Files = new FaultyFiles(stopsAt: 8, failsAt: 5),
            };
            File.WriteAllText(data.PathOf("a"), "old a");
            File.WriteAllText(data.PathOf("b"), "old b");
            // Accepts IOException or a type derived from it, as the caller may see either fault or
            // a wrapped one.
            Assert.ThrowsAny<IOException>(() => data.Commit([("a", "new a"u8.ToArray()), ("b", "new b"u8.ToArray())]));

            // A new folder object over the same files, with a working file system, stands for the
            // next launch.
            new DataFolder(folder, ["a", "b"]) { FlushesToDisk = false }.Recover();
            // Either pair is right, but a mix such as "new a" with "old b" would mean the commit
            // was split.
            Assert.Contains(
                (File.ReadAllText(data.PathOf("a")), File.ReadAllText(data.PathOf("b"))),
                new[] { ("old a", "old b"), ("new a", "new b") }
            );
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_launch_that_cannot_finish_a_commit_reads_the_files_as_it_left_them()
    {
        // A crash came after the first rename; now the folder refuses the second one.
        var folder = Directory.CreateTempSubdirectory("millrace-").FullName;
        try
        {
            File.WriteAllText(Path.Join(folder, "a"), "new a");
            File.WriteAllText(Path.Join(folder, "b"), "old b");
            File.WriteAllText(Path.Join(folder, "b.new"), "new b");
            // The commit is complete, and a has no ".new" file left, so only b is still to be
            // renamed.
            File.WriteAllText(Path.Join(folder, DataFolder.CommitFileName), "millrace commit\na\nb\nend\n");
            var data = new DataFolder(folder, ["a", "b"])
            {
                FlushesToDisk = false,
                Files = new FaultyFiles(failsAt: 5),
            };
            using var game = GameHost.Empty();
            // Must return without throwing although the rename fails; the launch goes on with the
            // folder as it is.
            data.Recover();

            // The rename of b was refused, yet reading it gives the committed "new b" and not the
            // older text under its own name. A leading slash makes no difference to the name.
            Assert.Equal(["new a", "new b"], [data.ReadAllText("a"), data.ReadAllText("/b")]);
            Assert.True(data.Exists("b"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_record_that_can_be_neither_read_nor_set_aside_counts_as_unsaved()
    {
        using var game = GameHost.Start(
            new() { Files = { [MergePath2] = "{" }, BeforeLaunch = () => Device.Folder.Files = new HeldOpen() }
        );
        game.Manager().MergeSaveData.buyButtonLevel = 4;
        game.Manager().SaveMerge();
        game.Step();

        // The player is told at once, although nothing has been lost yet.
        Assert.Superset(
            new HashSet<string> { SaveNotice.Heading, SaveNotice.Refused },
            game.VisibleTexts().ToHashSet()
        );
        game.Quit();
        Assert.True(game.Run.HasLostProgress);
        Assert.Contains("MergeSaveFileV4.tolvik", game.Warnings[^1]);
        // The damaged file is left exactly as found: a record that can't be set aside must not be
        // written over.
        Assert.Equal("{", game.Read(MergePath2));
    }

    private sealed class BrokenFiles : FileSystem
    {
        /// <summary>
        /// Only writing breaks, so the game can still read and rename what is there.
        /// </summary>
        public override void Write(string path, ReadOnlySpan<byte> contents, bool waitsForDisk) =>
            throw new InvalidOperationException("The writer broke.");
    }

    /// <summary>
    /// Loads through a new save manager, so the answer is the stored level and not the one in play.
    /// A missing record counts as 0.
    /// </summary>
    private static int SavedLevel(GameHost game) =>
        new LocalDiskSaveManager(MergePath2).Load<MergeSaveData>()?.buyButtonLevel ?? 0;

    /// <summary>A file held open by another program, as a sync or a virus scanner may: it can't be renamed.</summary>
    private sealed class HeldOpen : FileSystem
    {
        public override void Move(string from, string to)
        {
            // Only the rename that sets a damaged file aside is refused; the renames of a commit
            // go through.
            if (to.Contains(".unreadable", StringComparison.Ordinal))
                throw new IOException(
                    "The process cannot access the file because it is being used by another process."
                );
            base.Move(from, to);
        }
    }
}
