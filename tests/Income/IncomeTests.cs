/*
 * Plays the real scene on small seeded boards and checks what a cycle pays, what turns or glows,
 * what is reported and how coins and very large sums behave. In a board string a dot is an empty
 * cell and a slash starts the next row; jetty props earn nothing. PlayToPayout runs the clock to
 * the next payout and returns its money and the seconds it took, so successive calls walk through
 * successive cycles.
 */
namespace Millrace.Tests;

// Props of levels 1 to 4 earn 4, 9, 21 and 49 a cycle.
public class IncomeTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_played_board_earns_exactly_what_its_watered_props_are_worth(bool hasEnergy)
    {
        using var game = IncomeScene.Start(
            "1 . 3 . / . 4",
            jetty: "1 2",
            remote: new() { ["v9_has_energy_system"] = hasEnergy }
        );
        // The level 4 stands behind the empty cell (0, 1) and stays dry, so only the first row
        // pays.
        Assert.Equal(4 + 21, game.PlayToPayout().Money);

        // This one lets the water through to the level 4 behind it.
        game.Move(game.JettyCell(1), game.Cell(0, 1));
        Assert.Equal(4 + 9 + 21 + 49, game.PlayToPayout().Money);

        // The level 1 from the jetty merges with the one on the board into a level 2, which raises
        // that cell's pay from 4 to 9.
        game.Move(game.JettyCell(0), game.Cell(0, 0));
        Assert.Equal(9 + 9 + 21 + 49, game.PlayToPayout().Money);

        // Opens the gap again, so both the lifted 9 and the 49 behind it are lost.
        game.Move(game.Cell(0, 1), game.JettyCell(0));
        Assert.Equal(9 + 21, game.PlayToPayout().Money);

        game.Restart();
        // The first payout after the restart is thrown away, so that the next is timed over a
        // whole cycle, from payout to payout.
        game.PlayToPayout();
        var (money, seconds) = game.PlayToPayout();
        Assert.Equal(9 + 21, money);
        Assert.Equal(2.5f, seconds, IncomeScene.FrameTolerance);
        game.Play(0.3f);
        Assert.Equal(!hasEnergy, game.VisibleTexts().Contains("$21"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_upgrade_the_line_and_the_money_offer_multiply_together(bool hasEnergy)
    {
        using var game = IncomeScene.Start(
            "1 1 1 1",
            upgrades: ["ActiveIncome,25"],
            remote: new() { ["v9_has_energy_system"] = hasEnergy }
        );
        // Four props at 4 make 16; the upgrade of 25 makes that 20, and the full row makes it 22.
        // The offer then doubles it to 44.
        Assert.Equal(16 * 1.25m * 1.1m, game.PlayToPayout().Money);

        OfferStatic.MoneyMultiplier = 2;
        var paid = game.PlayToPayout().Money;
        Assert.Equal(16 * 1.25m * 1.1m * 2, paid);

        // What the bar and the parking lot's cars reckon with holds the offer once, as the payout does.
        Assert.Equal(paid, MoneyTracker.GetIncomePerSecond());
    }

    [Fact]
    public void Only_a_watered_prop_turns_and_it_keeps_step_with_the_master_rotor()
    {
        using var game = IncomeScene.Start("1 . . . / . 2");
        var master = game.Find<TurbineIncomeSynchronicityManager>().TurbineRotationTransform;
        var (wet, dry) = (game.Cell(0, 0).Turbine(), game.Cell(1, 1).Turbine());
        var atRest = dry.turbineRotationTransform!.Rotation;
        var turned = 0f;
        for (var frame = 0; frame < 300; frame++)
        {
            var before = wet.turbineRotationTransform!.Rotation;
            game.Step();
            // Summed frame by frame, because the angle between two rotations never exceeds 180
            // degrees and a single comparison at the end would lose whole turns.
            turned += Rotations.AngleBetween(before, wet.turbineRotationTransform.Rotation);
            Assert.InRange(Rotations.AngleBetween(master.Rotation, wet.turbineRotationTransform.Rotation), 0, 4);
        }

        // Between one and two full turns in 300 frames, while the dry prop must stay where it was.
        Assert.InRange(turned, 360, 720);
        Assert.InRange(Rotations.AngleBetween(atRest, dry.turbineRotationTransform.Rotation), 0, 0.1f);
        Assert.Equal((false, true), (wet.disabledObj!.IsActive, dry.disabledObj!.IsActive));
    }

    [Fact]
    public void The_cable_rolls_up_in_the_hand_and_unrolls_on_the_board_but_not_on_the_jetty()
    {
        using var game = IncomeScene.Start("1");
        var turbine = game.Cell(0, 0).Turbine();
        (float, bool) Cable() => (turbine.cableMeshRenderer.Weight, turbine.yellowEnergy.IsActiveInScene);
        Assert.Equal((100, true), Cable());

        game.Press(game.ScreenPointOf(game.Cell(0, 0)));
        // The prop is still held here, over the jetty; the same values are checked again once it
        // has been dropped there.
        game.MoveTo(game.ScreenPointOf(game.JettyCell(0)), frames: 30);
        Assert.Equal((0, false), Cable());
        game.Release();
        game.Play(1);
        Assert.Equal((0, false), Cable());

        // Past a gap in the row the cable is out, but carries nothing.
        game.Move(game.JettyCell(0), game.Cell(0, 2));
        game.Play(1);
        Assert.Equal((100, false), Cable());
    }

    [Fact]
    public void What_the_cycles_paid_is_reported_every_ten_seconds()
    {
        using var game = IncomeScene.Start("2");

        game.Play(20);

        // The fourth cycle ends a few frames after the tenth second, since each ends on a whole frame.
        var reports = game.Events().Where(logged => logged.Name == "Income_AllProps");
        // A level 2 earns 9 a cycle of 2.5 seconds: three cycles fall into the first report and
        // four into the second.
        Assert.Equal([27, 36], reports.Select(report => (int)report.Json["amount"]!));
    }

    [Theory]
    [InlineData(CoinSpawner.StandardValue, true, 6)]
    [InlineData(5, false, 30)]
    public void Coins_pay_once_each_when_they_arrive(int value, bool useGravity, int total)
    {
        // The board is empty, so no income from props mixes with the coins.
        using var game = IncomeScene.Start("");
        var before = Economy.Current.Balance.Value;

        CoinSpawner.Instance!.SpawnCoins(Layout.Cell(1, 1), 6, value, useWorldPos: true, useGravity);
        game.Play(0.4f);
        // Nothing is paid while the coins are in flight; by 0.9 seconds all six have arrived and
        // removed themselves.
        Assert.Equal(before, Economy.Current.Balance.Value);
        game.Play(0.5f);

        Assert.Equal(before + total, Economy.Current.Balance.Value);
        Assert.Empty(Scene.FindAll<Coin>());
    }

    [Fact]
    public void At_the_largest_sum_there_is_the_money_stays_put_and_the_cycles_go_on()
    {
        using var game = IncomeScene.Start("1", balance: decimal.MaxValue - 6);
        // Only 1 is left up to the limit, so the first payout of 4 already has to be capped here,
        // apart from the balance.
        Economy.Current.TotalEarning.Value = decimal.MaxValue - 1;

        // With room for 6, the payouts are 4, then the 2 that still fit, then 0. Plain decimal
        // addition would throw an OverflowException at the second.
        Assert.Equal([4, 2, 0], Enumerable.Range(0, 3).Select(_ => game.PlayToPayout().Money));
        Assert.Equal(decimal.MaxValue, Economy.Current.TotalEarning.Value);

        game.Restart();
        // The largest value must also come through saving and loading unchanged.
        Assert.Equal(decimal.MaxValue, Economy.Current.Balance.Value);
        Assert.Equal(0, game.PlayToPayout().Money);
    }
}
