namespace Millrace.Playtest;

public static class IncomeDriver
{
    /// <summary>Bare ground beside the board, under no button.</summary>
    private static readonly Vector2 Lawn = new(1060, 480);

    public static Turbine Turbine(this MergePoint cell) => cell.CurrentMergeable!.GetMergeable().GetTurbine();

    public static void TapLawn(this GameHost game) => game.Click(Lawn);

    /// <summary>Taps five times a second, which keeps the boost full.</summary>
    public static void KeepTapping(this GameHost game, float seconds)
    {
        for (var taps = 0; taps < seconds * 5; taps++)
        {
            game.TapLawn();
            game.Step(10);
        }
    }

    /// <summary>Opens the upgrade panel and waits for it to slide in.</summary>
    public static void OpenUpgrades(this GameHost game)
    {
        game.Click(MergeScreen.UpgradesName);
        game.Play(0.3f);
    }

    /// <summary>Buys a level on the open upgrade panel.</summary>
    public static void BuyUpgrade(this GameHost game, string upgradeName) =>
        game.Click(UpgradePanel.KeyName(upgradeName));

    /// <summary>Plays to the end of the running income cycle: what that frame paid, and how long it took to come.</summary>
    public static (decimal Money, float Seconds) PlayToPayout(this GameHost game)
    {
        var cycle = game.Find<TurbineIncomeSynchronicityManager>().OnGetIncome;
        var balance = Economy.Current.Balance;
        var (hasEnded, before, start) = (false, 0m, Time.Now);
        cycle.Add(End);
        while (!hasEnded)
        {
            before = balance.Value;
            game.Step();
        }
        cycle.Remove(End);
        return (balance.Value - before, (float)(Time.Now - start));

        void End(float length) => hasEnded = true;
    }
}
