namespace TolvikGame.InGame.Economy;

public static class Spending
{
    /// <summary>Takes the price off the balance and reports the transaction. The caller has checked that it is there.</summary>
    public static void Spend(this ScoreManager score, decimal price, string reason)
    {
        score.DecreaseScore(price);
        PublisherEvents.TolvikTransactionEvent(TransactionKeys.MoneyTypeDollar, price, score.GameScore.Value, reason);
    }
}
