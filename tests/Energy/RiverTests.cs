/*
 * Checks what can be bought on the river: columns, rows and pins, with their prices, buttons,
 * saved records and the movement of the land. The tests start from an idle board, so the balance
 * changes only by purchases or by the test itself. Describe boils the river's state down to one
 * line of text, which lets a test compare it before and after a purchase or a relaunch.
 */
using static Millrace.Tests.EnergyFixture;

namespace Millrace.Tests;

public sealed class RiverTests
{
    [Fact]
    public void Columns_rows_and_pins_are_bought_at_their_prices_and_survive_a_crash()
    {
        // 1000 and 10000 for the two columns and 5000 for the row leave 20, which the two pin
        // upgrades use up.
        using var game = Start(Idle(16_020)).WithoutEnergy();
        Assert.Equal(["Pin_1_0#1#1"], game.River().MultiplierPinLevelData);

        game.BuyColumn();
        Assert.Equal(Layout.ColumnZ(2), game.ViewZ(), 2);
        game.BuyColumn();
        var view = game.ViewZ();
        game.WidenRiver();
        // Buying a column moves the view along z, but widening must leave it where it is.
        Assert.Equal(view, game.ViewZ());
        game.UpgradePin(1, 0);
        game.UpgradePin(1, 0);

        Assert.Equal(0, game.Purse().Value);
        // Each event carries the price and then the balance left: 16020 - 1000 = 15020, and so on
        // down to 20.
        Assert.Equal(
            [
                "Spend_OpenNewEnergyCharger 1000 15020",
                "Spend_OpenNewEnergyCharger 10000 5020",
                "Spend_ExpandRiver 5000 20",
            ],
            game.Events()
                .Where(sent => sent.Name.StartsWith("Spend_", StringComparison.Ordinal))
                .Select(sent => $"{sent.Name} {sent.Json["amount"]} {sent.Json["finalAmount"]}")
        );
        Assert.Equal(2, game.Events().Count(sent => sent.Name == "charger_unlocked_with_money"));
        Assert.Single(game.Events(), sent => sent.Name == "river_expanded_with_money");

        // Three columns in two rows, with the first pin raised twice from 1 to 3. The land has
        // moved by -4 for the one extra row, and the lock stands on column 3, counted from zero,
        // with a part for each open row.
        const string bought = "311..... 111..... ........ land -4 chargers 3 lock 3x2";
        Assert.Equal(bought, Describe(game));
        game.Relaunch();
        Assert.Equal(bought, Describe(game));
    }

    [Fact]
    public void Widening_shakes_the_camera_and_tells_when_the_land_starts_and_arrives()
    {
        using var game = Start(Idle(5000));
        var pins = game.Find<MultiplierPinController>();
        var heard = new List<(string, float)>();
        // The handlers read the land's x at the moment of the event, so the start must come before
        // it moves and the end only once it has arrived.
        pins.OnRiverExpandStart += () => heard.Add(("start", pins.landTransform.Position.X));
        pins.OnRiverExpandEnd += () => heard.Add(("end", pins.landTransform.Position.X));

        game.Click(CameraAreas.WidenRiverName);
        game.Play(0.5f);
        Assert.True(game.Find<CameraBrain>().LiveCamera!.NoiseAmplitude > 0);
        // After half a second only the start has been heard; the land needs up to 1.1 seconds to
        // arrive.
        Assert.Single(heard);
        game.Play(0.6f);

        Assert.Equal([("start", 0), ("end", -4)], heard);
    }

    [Theory]
    [InlineData(1, 1, 999)]
    [InlineData(3, 8, 1_000_000_000)]
    public void A_button_left_live_buys_nothing_without_the_money_or_with_nothing_left(
        int rows,
        int columns,
        int balance
    )
    {
        using var game = Start(Idle(balance).WithRiver(rows, columns)).WithoutEnergy();
        var pins = game.Find<MultiplierPinController>();
        var before = Describe(game);

        // Raised directly, past any check of whether the button can be clicked, so the purchase
        // itself has to refuse. 999 is one short of the cheapest price, and the full river has
        // nothing left to sell at any balance.
        pins.newChargerButton.OnClick.Raise();
        game.Find<CameraAreaManager>().RiverController.ExpandRiverButton!.OnClick.Raise();

        Assert.Equal((before, balance), (Describe(game), game.Purse().Value));
        // The column button goes away at eight columns and the widening button at three rows, but
        // a lack of money hides neither.
        Assert.Equal(columns < 8, pins.newChargerCanvasRoot.IsActive);
        Assert.Equal(rows < 3, game.VisibleTexts().Contains(CameraAreas.WidenRiverName));
    }

    [Fact]
    public void A_second_click_on_the_tutorials_column_button_spends_nothing()
    {
        using var game = Start(Idle(1000)).WithoutEnergy();
        game.Find<GameManager>().TutorialSaveData.IsTutorialComplete = false;
        game.Find<MultiplierPinController>().OpenNewChargerButton();

        game.BuyColumn();
        game.BuyColumn();

        // The first click spends the whole 1000 and opens column 1; the second must change neither
        // figure.
        Assert.Equal((1, 0m), (game.River().EnergyModeChargerOpenedLevel, game.Purse().Value));
    }

    [Fact]
    public void The_buttons_follow_the_balance_and_the_next_price()
    {
        using var game = Start(Idle(999)).WithoutEnergy();
        string[] names = [PinGrid.NewColumnButtonName, CameraAreas.WidenRiverName];
        // Intersect keeps the order of names, so the result can be compared with that array. It is
        // worked out afresh on each call.
        IEnumerable<string> Live() => names.Intersect(game.ClickableButtons().Select(button => button.Name));
        Assert.Empty(Live());

        game.Purse().Value = 6000;
        Assert.Equal(names, Live());
        // Leaves 6000 - 1000 = 5000, enough for the row but not for the next column at 10000.
        game.BuyColumn();
        Assert.Equal([CameraAreas.WidenRiverName], Live());
    }

    [Theory]
    [InlineData(1, 0, "Pin_1_0", "1....... ........ ........ land 0 chargers 1 lock 1x1")]
    [InlineData(1, 0, "Pin_1_0#two#1", "1....... ........ ........ land 0 chargers 1 lock 1x1")]
    [InlineData(1, 0, "Pin_1_0#70000#1", "1....... ........ ........ land 0 chargers 1 lock 1x1")]
    [InlineData(1, 0, "Pin_1_0#99#1", "8....... ........ ........ land 0 chargers 1 lock 1x1")]
    [InlineData(0, -3, "Pin_1_0#0#1", "1....... ........ ........ land 0 chargers 1 lock 1x1")]
    [InlineData(9, 40, "Pin_3_7#4#1", "11111111 11111111 11111114 land -8 chargers 8")]
    public void A_damaged_record_is_repaired_once_with_a_warning(
        int rows,
        int lastColumn,
        string entry,
        string repaired
    )
    {
        // WithRiver takes a number of columns, hence the one added to the last column's index. An
        // entry without a readable level falls back to 1, while 99 is cut to 8 and 0 raised to 1.
        // Nine rows and column 40 are cut to the full three by eight, where the valid level 4 of
        // the last pin is kept.
        using var game = Start(
            Idle().WithRiver(rows, lastColumn + 1).With(saves => saves.Pins.MultiplierPinLevelData.Add(entry))
        );
        game.Play(3);
        Assert.Equal(repaired, Describe(game));
        Assert.Contains(game.Warnings, IsRepair);

        // Cleared so that only the relaunch is judged: the repair must have been saved, or the
        // warning would come again.
        game.Warnings.Clear();
        game.Relaunch();
        Assert.Equal(repaired, Describe(game));
        Assert.DoesNotContain(game.Warnings, IsRepair);
    }

    [Theory]
    [InlineData("1=2.5#2=7#1=3.5", "3.5", false)]
    [InlineData("2=7", "9999999999", false)]
    [InlineData("1=cheap", "1000", true)]
    [InlineData("1=-5", "1000", true)]
    [InlineData("1", "1000", true)]
    public void Remote_column_prices_apply_unless_they_are_malformed(string text, string price, bool isWarned)
    {
        const string key = "v8_energy_mode_charger_buy_costs";
        using var game = GameHost.Start(
            new()
            {
                Saves = Idle(),
                Remote = { [key] = text },
                Culture = new("de-DE"),
            }
        );

        // The last entry for a column wins, so 3.5 beats 2.5. A well-formed text without column 1
        // gives it 9999999999, while a malformed one brings back the usual 1000 with a warning.
        // The price is passed as text because an attribute cannot hold a decimal.
        Assert.Equal(
            RemoteText.ToDecimal(price),
            game.Find<MultiplierPinController>().multiplierPinExpandPriceData.GetChargerPrice(1)
        );
        Assert.Equal(isWarned, game.Warnings.Exists(warning => warning.Contains(key)));
    }

    private static bool IsRepair(string warning) => warning.StartsWith("The saved", StringComparison.Ordinal);

    /// <summary>Each row's pin levels, the land's x, the working chargers, and the lock display's column and parts.</summary>
    private static string Describe(GameHost game)
    {
        var pins = game.Find<MultiplierPinController>();
        // A pin that has not been initialised shows as a dot, so each row is eight characters
        // long.
        var rows = pins.pinDict.Values.Select(row =>
            string.Concat(row.List.Select(pin => pin.IsInit ? $"{pin.PinData.level}" : "."))
        );
        // Each lock brings its own leading space, so a full river, which has no lock, ends after
        // the chargers.
        var locks = Scene
            .FindAll<LockedPalette>()
            .Select(palette =>
                $" lock {palette.Owner.FindInParents<MultiplierPin>()!.column}x{palette.partList.Count(part => part.IsActive)}"
            );
        return $"{string.Join(' ', rows)} land {(int)pins.landTransform.Position.X} chargers {Scene.FindAll<EnergyModeCharger>().Count}{string.Concat(locks)}";
    }
}
