namespace TolvikCore;

/// <summary>Brings back the stored balance, as the start of the game and each level load both do.</summary>
internal static class StoredBalance
{
    private static decimal Amount => BindingsHelper.GetCoreSaveData().ReadScore();

    public static void Restore() => Singleton.Get<ScoreManager>()?.SetScore(Amount);

    public static void Show() =>
        Singleton.Get<UIManager>()?.SetGameScoreText(MoneyUnitConverter.GetMoneyText(Amount, ""));
}
