/*
 * Stands in for IAnalytics in tests by keeping transactions in the order of their calls and
 * ignoring the level and custom events.
 */
namespace Millrace.Tests;

internal sealed class AnalyticsSpy : IAnalytics
{
    /// <summary>Each as its source and its amount.</summary>
    public List<string> Transactions { get; } = [];

    public void LevelStarted(int level, EventParameters? parameters = null) { }

    public void LevelCompleted(int level, EventParameters? parameters = null) { }

    public void LevelFailed(int level, EventParameters? parameters = null) { }

    public void CustomEvent(string name, int level, EventParameters? parameters = null) { }

    /// <summary>
    /// Records amount and drops finalAmount, currency and level, so a test cannot check those here.
    /// </summary>
    public void Transaction(string currency, int level, long amount, long finalAmount, string source) =>
        Transactions.Add($"{source} {amount}");
}
