/*
 * Launches the game over save files of the previous layout and checks what reaches the new
 * records, and that it happens once. OldPlayer supplies the old files, and tests alter them before
 * the launch or damage the folder between launches. Whether a record was migrated is remembered by
 * a flag in the preferences, so the tests set three things against each other: the old file, the
 * new record and that flag. A relaunch then shows which of them won.
 */
using static TolvikCore.Saves.SavePathHelper;

namespace Millrace.Tests;

public sealed class MigrationTests
{
    [Fact]
    public void A_player_of_the_previous_layout_is_carried_over_once()
    {
        using var game = CoreScene.Start(OldPlayer());

        var manager = game.Manager();
        Assert.True(manager.IsMigratedHasEnergy);
        // The old score is text with a decimal comma, "900,5", and must not be read as 9005.
        Assert.Equal(900.5m, manager.gameScore.Value);
        Assert.Equal(["Speed,4"], manager.UpgradeSaveData.upgradeList);
        Assert.Equal("Pirate", manager.StoreSaveData.CurrentCostume);
        Assert.Single(manager.ZoneSaveData.ZoneSaveDataList);
        Assert.Equal((12, false), (manager.MergeSaveData.buyButtonLevel, manager.MergeSaveData.FirstOpen));
        Assert.Equal(2, manager.MultiplierPinSaveData.MultiplierAreaRiverLevel);
        Assert.Equal(5, manager.TutorialSaveData.CurrentTutorialStep);

        // A crash, so no chance to flush preferences.
        manager.MergeSaveData.buyButtonLevel = 13;
        // Level 13 now differs from the old file's 12, so a second migration would show after the
        // relaunch.
        manager.SaveMerge();
        game.Relaunch();

        Assert.False(game.Manager().IsMigratedHasEnergy);
        Assert.Equal(13, game.Manager().MergeSaveData.buyButtonLevel);
        // The test never saved this record itself, so the value 2 was stored by the migration.
        Assert.Equal(2, game.Manager().MultiplierPinSaveData.MultiplierAreaRiverLevel);
    }

    [Fact]
    public void An_unfinished_old_tutorial_carries_nothing_over_then_or_later()
    {
        var setup = OldPlayer();
        // Kept aside because the next line replaces it with a file that has a score but no
        // finished tutorial.
        var finished = setup.Files[CorePath];
        setup.Files[CorePath] = """{"Score":"900"}""";
        using var game = CoreScene.Start(setup);

        // The old file now qualifies, but the decision of the first launch stands and nothing is
        // carried over.
        File.WriteAllText(game.PathOf(CorePath), finished);
        game.Relaunch();

        Assert.Equal((0m, 0), (game.Money().GameScore.Value, game.Manager().MergeSaveData.buyButtonLevel));
    }

    [Theory]
    [InlineData(false, 12)]
    [InlineData(true, 20)]
    public void A_record_counts_as_migrated_once_it_and_its_flag_reach_the_disk(bool isUnblocked, int expected)
    {
        var launches = 0;
        using var game = CoreScene.Start(OldPlayer() with { BeforeLaunch = BlockTheFirstLaunch });
        var preferences = game.PathOf(PreferenceStore.FileName);
        // A missing preferences file passes too; what matters is that no flag claims a record that
        // was not written.
        Assert.False(File.Exists(preferences) && File.ReadAllText(preferences).Contains(MigrateKeys.MergeKey));

        game.Manager().MergeSaveData.buyButtonLevel = 20;
        game.Manager().SaveMerge();
        if (isUnblocked)
        {
            Directory.Delete(Blocker());
            // Waits out the retry, which saves level 20 with no further call to save.
            game.Play((float)SaveQueue.RetryDelay + 1);
        }
        game.Relaunch();

        var manager = game.Manager();
        // While blocked, 20 never reached the disk and no flag was set, so the next launch
        // migrates again and reads 12 from the old file. Once unblocked, 20 is kept and nothing is
        // migrated.
        Assert.Equal((expected, !isUnblocked), (manager.MergeSaveData.buyButtonLevel, manager.IsMigratedHasEnergy));

        // Goes through Device because it is first called while the game is still starting, before
        // the test's own variable is set. A folder under this name keeps the new record from being
        // written there.
        static string Blocker() => Device.Folder.PathOf(MergePath2 + ".new");

        void BlockTheFirstLaunch()
        {
            if (launches++ == 0)
                Directory.CreateDirectory(Blocker());
        }
    }

    [Fact]
    public void An_unreadable_old_file_does_not_stop_the_others_from_being_carried_over()
    {
        var setup = OldPlayer();
        // The JSON breaks off inside its list, so it can't be parsed. The one warning has to name
        // this file.
        setup.Files[UpgradePath] = "{\"upgradeList\":[";
        using var game = CoreScene.Start(setup);

        Assert.Contains("UpgradeSaveFileV3.tolvik", Assert.Single(game.Warnings));
        Assert.Equal(12, game.Manager().MergeSaveData.buyButtonLevel);
    }

    [Theory]
    [InlineData("damaged")]
    [InlineData("deleted")]
    public void Losing_the_preferences_does_not_put_old_progress_over_newer(string loss)
    {
        using var game = CoreScene.Start(OldPlayer());
        game.Manager().MergeSaveData.buyButtonLevel = 40;
        game.Manager().SaveMerge();
        game.Commit();

        if (loss == "deleted")
            File.Delete(game.PathOf(PreferenceStore.FileName));
        else
            File.WriteAllText(game.PathOf(PreferenceStore.FileName), "{");
        game.Relaunch();
        // The second launch runs on whatever preferences the first one left, and must not migrate
        // from them either.
        game.Relaunch();

        Assert.Equal(40, game.Manager().MergeSaveData.buyButtonLevel);
    }

    /// <summary>
    /// Each call builds new files, so a test may change its own. The merge level of 12 is the mark
    /// the tests look for: seeing it means the old file was read.
    /// </summary>
    private static GameSetup OldPlayer() =>
        new()
        {
            Files =
            {
                [CorePath] = """{"TutorialComplete":true,"Score":"900,5"}""",
                [UpgradePath] = """{"upgradeList":["Speed,4"]}""",
                [StorePath] = """{"CurrentCostume":"Pirate"}""",
                [ZonePath] = """{"ZoneSaveDataList":[{"ZoneSaveDataList":[]}]}""",
                [MergePath] = """{"buyButtonLevel":12,"FirstOpen":false}""",
                [MultiplierPinPath] = """{"MultiplierAreaRiverLevel":2}""",
                [TutorialSavePath] = """{"IsTutorialComplete":true,"CurrentTutorialStep":5}""",
            },
        };
}
