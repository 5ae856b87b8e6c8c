/*
 * Holds the currency type name for dollar sums.
 */
namespace TolvikCore.Publisher;

public static class TransactionKeys
{
    public const string MoneyTypeDollar = "currency_money";
}
