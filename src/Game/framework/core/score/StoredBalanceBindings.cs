namespace TolvikCore;

/// <summary>Brings back the stored balance, as the start of the game and each level load both do.</summary>
internal static class StoredBalanceBindings
{
    private static decimal StoredBalance => BindingsHelper.GetCoreSaveData().ReadScore();

    public static void ScoreManager_SetScoreFromSave() => Singleton.Get<ScoreManager>()?.SetScore(StoredBalance);

    public static void UIManager_SetScoreTextFromSave() =>
        Singleton.Get<UIManager>()?.SetGameScoreText(MoneyUnitConverter.GetMoneyText(StoredBalance, ""));
}
