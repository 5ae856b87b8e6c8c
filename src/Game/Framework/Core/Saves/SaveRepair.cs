namespace TolvikCore.Saves;

/// <summary>Brings money and counts that a file can hold, but play never reaches, back within range.</summary>
internal static class SaveRepair
{
    /// <summary>The funnel level is shown counted from 1, and that must still be a number.</summary>
    public const int MostLevelNumber = int.MaxValue - 1;

    public static void Apply(CoreSaveData core, MergeSaveData merge)
    {
        var balance = core.ReadScore();
        if (balance < 0)
            core.Score = StoredDecimal.Format(Clamp("balance", balance, 0, decimal.MaxValue));
        core.TotalEarning = Clamp("total earned", core.TotalEarning, 0, decimal.MaxValue);
        core.LevelNumber = Clamp("funnel level", core.LevelNumber, 0, MostLevelNumber);
        merge.buyButtonLevel = Clamp("number of purchases", merge.buyButtonLevel, 0, int.MaxValue);
    }

    public static T Clamp<T>(string what, T saved, T min, T max)
        where T : System.Numerics.INumber<T>
    {
        var clamped = T.Clamp(saved, min, max);
        if (clamped != saved)
            Log.PlayerWarning($"The saved {what} is {saved}, which is out of range; {clamped} is used.");
        return clamped;
    }
}
