/*
 * Checks how progress is stored and read back: the bytes of the first files, tolerance of missing,
 * damaged and out-of-range content, failed writes, number formats, and which events save what. A
 * test starts a game through CoreScene, with a folder it may first seed through Files or Saves,
 * changes the managers' records or balance, and then compares the files or a relaunched game.
 * After a relaunch the records are fetched again through game.Manager(), so that the assertions
 * see what was loaded and not the objects changed earlier. Complaints are read from game.Warnings,
 * where Assert.Single demands exactly one.
 */
using System.Globalization;
using static TolvikCore.Saves.SavePathHelper;

namespace Millrace.Tests;

public sealed class SaveTests
{
    [Theory]
    [InlineData(
        "CoreSaveFileV4.tolvik",
        """{"LevelNumber":0,"LevelIndex":0,"IsRandom":false,"PreviousLevelIndexList":[],"RiverLevel":1,"LineLevel":0,"Level2_RiverLevel":1,"Level2_LineLevel":0,"MergeIndex":0,"TotalEarning":"0","TutorialComplete":false,"TutorialStageList":[],"Score":"0","DateTime":"0","CurrentPerSecond":0,"RatingPopupShown":false,"RatingPopupShown2":false,"InterStartDelayed":false,"AdRewardSaveList":[],"LineFilledCheckList":[]}"""
    )]
    [InlineData(
        "MergeSaveFileV4.tolvik",
        """{"PointSaveKeyList":[],"_currentMoney":0,"buyButtonLevel":0,"UnlockedStepCount":1,"OpenedWorldLevelNameList":[],"FirstOpen":true,"OpenedMergeAreaNameList":["Level_1_Area1"]}"""
    )]
    [InlineData(
        "MultiplierSaveFileV4.tolvik",
        """{"MultiplierPinLevelData":[],"MultiplierAreaRiverLevel":1,"EnergyModeChargerOpenedLevel":0}"""
    )]
    [InlineData(
        "StoreSaveFileV4.tolvik",
        """{"CostumeList":[],"CurrentCostume":null,"AccessoryList":[],"CurrentAccessory":null,"LastUnlockedCosmeticLevel":0}"""
    )]
    [InlineData("UpgradeSaveFileV4.tolvik", """{"upgradeList":[]}""")]
    [InlineData("ZoneSaveFileV4.tolvik", """{"ZoneSaveDataList":[]}""")]
    [InlineData("RemoteSaveFileV4.tolvik", "{}")]
    [InlineData("TutorialSaveFileV4.tolvik", """{"IsTutorialComplete":false,"CurrentTutorialStep":0}""")]
    public void The_first_start_writes_each_file_in_its_exact_format(string file, string json)
    {
        // No file is seeded and no save is called, so the start itself must write the defaults.
        using var game = CoreScene.Start();

        // The three leading bytes are the UTF-8 byte order mark. Comparing raw bytes pins the
        // mark, the member order, the spacing and the lack of a final line break, whereas reading
        // the file as text would swallow the mark.
        Assert.Equal(
            [0xEF, 0xBB, 0xBF, .. System.Text.Encoding.UTF8.GetBytes(json)],
            File.ReadAllBytes(game.PathOf(file))
        );
    }

    [Fact]
    public void Missing_and_null_members_read_as_fresh_and_unknown_ones_are_ignored()
    {
        // Each kind of gap appears once: RiverLevel is null and must read as 1, its value in a
        // fresh file, Score is null and DateTime absent and both must read as "0", while Novelty
        // is unknown. TotalEarning is a bare number here although the game writes it in quotes, so
        // both forms must load.
        const string core = """
            {"LevelNumber":4,"RiverLevel":null,"Score":null,"AdRewardSaveList":null,"LineFilledCheckList":["a",null],
             "PreviousLevelIndexList":[3,1],"TotalEarning":12.5,"Novelty":[1]}
            """;
        using var game = CoreScene.Start(new() { Files = { [CorePath2] = core } });

        var record = game.Manager().CoreSaveData;
        Assert.Equal(
            (4, 1, "0", "0", 12.5m),
            (record.LevelNumber, record.RiverLevel, record.Score, record.DateTime, record.TotalEarning)
        );
        Assert.Empty(record.AdRewardSaveList);
        // A null inside a list is dropped by itself and leaves its neighbours in place.
        Assert.Equal(["a"], record.LineFilledCheckList);
        // None of these gaps counts as damage, so the load must stay silent.
        Assert.Empty(game.Warnings);
    }

    /// <summary>
    /// The rows go from empty and zero-filled files through cut-off JSON to well-formed JSON with a
    /// wrong type, a repeated member or a number too large. A Score of 1e99, for instance, is past
    /// the largest decimal, about 7.9e28.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"LevelNumber":3,"Sco""")]
    [InlineData("""{"LevelNumber":"three"}""")]
    [InlineData("""{"TutorialStageList":7}""")]
    [InlineData("""{"Score":"plenty"}""")]
    [InlineData("""{"Score":"1e99"}""")]
    [InlineData("""{"TotalEarning":true}""")]
    [InlineData("""{"CurrentPerSecond":1e99}""")]
    [InlineData("""{"LevelNumber":3,"LevelNumber":4}""")]
    public void An_unreadable_save_is_set_aside_and_costs_that_record_alone(string text)
    {
        // The merge file is sound, so reading 9 from it shows that damage to the core file does
        // not spread to another record.
        using var game = CoreScene.Start(
            new() { Files = { [CorePath2] = text, [MergePath2] = """{"buyButtonLevel":9}""" } }
        );
        // The checks run after a second start, so they would also catch another copy being set
        // aside on the way.
        game.Relaunch();

        Assert.Contains("CoreSaveFileV4.tolvik", Assert.Single(game.Warnings));
        // The copy must keep the damaged text unchanged, so that nothing the player had is lost
        // with the reset to level 0.
        Assert.Equal(text, File.ReadAllText(Assert.Single(Directory.GetFiles(game.Folder, "*.unreadable*"))));
        Assert.Equal((0, 9), (game.Manager().CoreSaveData.LevelNumber, game.Manager().MergeSaveData.buyButtonLevel));
    }

    [Theory]
    [InlineData(CorePath2, """{"Score":"-50"}""")]
    [InlineData(CorePath2, """{"TotalEarning":"-7"}""")]
    [InlineData(CorePath2, """{"LevelNumber":-2}""")]
    [InlineData(MergePath2, """{"buyButtonLevel":-4}""")]
    public void Negative_money_and_counts_in_a_file_are_brought_back_with_a_warning(string file, string text)
    {
        // The indexer below replaces this core text in the rows that name CorePath2, and adds a
        // second file beside it in the merge row.
        var setup = new GameSetup { Files = { [CorePath2] = """{"TutorialComplete":true}""" } };
        setup.Files[file] = text;
        using var game = CoreScene.Start(setup);

        Assert.Contains("out of range", Assert.Single(game.Warnings));
        var (core, merge) = (game.Manager().CoreSaveData, game.Manager().MergeSaveData);
        // One tuple serves all rows: each row spoils a single value, and the other three are zero
        // by default.
        Assert.Equal(
            (0m, 0m, 0, 0),
            (game.Money().GameScore.Value, game.Money().TotalEarning.Value, core.LevelNumber, merge.buyButtonLevel)
        );
        // A value out of range is corrected in place. Only text that cannot be read is set aside,
        // so no copy may appear here.
        Assert.Empty(Directory.GetFiles(game.Folder, "*.unreadable*"));
    }

    [Fact]
    public void A_purchase_count_at_its_limit_stays_there_and_so_does_the_price()
    {
        // The count starts one below int.MaxValue. The first purchase brings it to 2147483647, and
        // the second must leave it there instead of wrapping round to a negative number.
        var saves = SavedGame.PastTutorials(1e25m).WithAreas(2, 3).WithBoard("").WithPurchases(int.MaxValue - 1);
        using var game = BoardFixture.Start(saves);
        var screen = game.Find<MergeUIManager>();
        // Read before the first purchase, so the final comparison covers the step up to the limit
        // as well as the purchase made at it.
        var price = screen.CurrentBuyCost;

        game.BuyProp();
        game.Play(1);
        game.BuyProp();
        game.Play(1);

        Assert.Equal((int.MaxValue, price), (game.Manager().MergeSaveData.buyButtonLevel, screen.CurrentBuyCost));
    }

    [Fact]
    public void A_failed_write_is_reported_and_leaves_the_old_file_whole()
    {
        using var game = CoreScene.Start();
        var before = game.Read(MergePath2);
        // A folder occupying the name with ".new" added makes it impossible to create a file
        // there. The test relies on the save writing to that neighbour before it touches the real
        // file.
        Directory.CreateDirectory(game.PathOf(MergePath2 + ".new"));

        game.Manager().MergeSaveData.buyButtonLevel = 5;
        game.Manager().SaveMerge();
        game.Step();

        Assert.Contains("MergeSaveFileV4.tolvik", Assert.Single(game.Warnings));
        // The level of 5 must not have reached the file, not even in part.
        Assert.Equal(before, game.Read(MergePath2));
    }

    /// <summary>
    /// Each row reads under a culture whose decimal sign differs from the one it wrote with. Parsed
    /// simply by en-US rules, the German "1234,5" would become 12345, as the comma there groups
    /// thousands. U+066B is the Arabic decimal separator.
    /// </summary>
    [Theory]
    [InlineData("de-DE", "1234,5", "en-US")]
    [InlineData("en-US", "1234.5", "de-DE")]
    [InlineData("ar-EG", "1234\u066B5", "tr-TR")]
    public void Money_survives_a_change_of_number_format(string before, string stored, string after)
    {
        using var first = CoreScene.Start(new() { Culture = CultureInfo.GetCultureInfo(before) });
        first.Money().IncreaseScore(1234.5m);
        // Losing focus is what writes the record, so it must come before the file is read.
        first.SetFocus(false);
        Assert.Contains($"\"Score\":\"{stored}\"", first.Read(CorePath2));

        // The second game opens the first one's folder while the first is still undisposed: using
        // variables are disposed in reverse order at the end of the method, so the folder outlives
        // both uses.
        using var second = CoreScene.Start(
            new() { DataFolder = first.Folder, Culture = CultureInfo.GetCultureInfo(after) }
        );

        Assert.Equal((1234.5m, 1234.5m), (second.Money().GameScore.Value, second.Money().TotalEarning.Value));
    }

    [Fact]
    public void Every_write_of_the_core_record_carries_the_live_balance()
    {
        using var game = CoreScene.Start(new() { Saves = SavedGame.PastTutorials(500) });
        game.Relaunch();
        Assert.Equal(500, game.Money().GameScore.Value);

        game.Money().DecreaseScore(120);
        // This call has nothing to do with money, yet the record it saves must hold 500 - 120 =
        // 380. A balance copied into the record only by some saves would come back as 500.
        game.Manager().IncreaseMergeIndex(1);
        game.Relaunch();

        Assert.Equal(380, game.Money().GameScore.Value);
    }

    [Theory]
    [InlineData(false, true, 0)]
    [InlineData(true, true, 7)]
    [InlineData(false, false, 7)]
    public void Losing_focus_always_saves_but_quitting_only_after_the_tutorial(bool isTaught, bool quits, int kept)
    {
        using var game = CoreScene.Start();
        game.Manager().CoreSaveData.TutorialComplete = isTaught;
        game.Money().IncreaseScore(7);
        if (quits)
            game.Quit();
        else
            game.SetFocus(false);
        // The relaunch must not save by itself, or the untaught player who quits would keep 7
        // instead of 0.
        game.Relaunch();

        Assert.Equal(kept, game.Money().GameScore.Value);
    }

    /// <summary>
    /// An untaught player's 3 is left out of the save, so the relaunch finds 1, the value from the
    /// first start. The flag that decides is the one in TutorialSaveData, not TutorialComplete in
    /// the core record.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void Saving_everything_includes_the_pins_only_after_the_task_tutorial(bool isTaught, int storedRiverLevel)
    {
        using var game = CoreScene.Start();
        game.Manager().TutorialSaveData.IsTutorialComplete = isTaught;
        game.Manager().MultiplierPinSaveData.MultiplierAreaRiverLevel = 3;
        game.Manager().SaveAllData();
        game.Relaunch();

        Assert.Equal(storedRiverLevel, game.Manager().MultiplierPinSaveData.MultiplierAreaRiverLevel);
    }

    [Fact]
    public void Resetting_everything_spares_the_core_files_and_what_is_in_memory()
    {
        var saves = SavedGame.PastTutorials(40).With(saved => saved.Merge.buyButtonLevel = 6);
        using var game = CoreScene.Start(new() { Saves = saves });

        // The effect is checked in three places: the record in memory still holds 6, the folder
        // holds seven files whose names end in V3.tolvik, and only the relaunch brings the level
        // to 0 and the tutorial to undone. The balance of 40 lives in the core file and survives.
        game.Manager().ResetAllSave();
        game.Commit();
        Assert.Equal(6, game.Manager().MergeSaveData.buyButtonLevel);
        Assert.Equal(7, Directory.GetFiles(game.Folder, "*V3.tolvik").Length);
        game.Relaunch();

        var manager = game.Manager();
        Assert.Equal(
            (0, false, 40m),
            (manager.MergeSaveData.buyButtonLevel, manager.TutorialSaveData.IsTutorialComplete, manager.gameScore.Value)
        );
    }
}
