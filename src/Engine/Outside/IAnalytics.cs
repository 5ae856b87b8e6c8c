namespace Millrace.Engine;

/// <summary>Takes the game's statistics. Nothing is reported back.</summary>
public interface IAnalytics
{
    void LevelStarted(int level, EventParameters? parameters = null);
    void LevelCompleted(int level, EventParameters? parameters = null);
    void LevelFailed(int level, EventParameters? parameters = null);
    void CustomEvent(string name, int level, EventParameters? parameters = null);
    void Transaction(string currency, int level, long amount, long finalAmount, string source);
}

/// <summary>Named ints, doubles and texts, in the order in which they were first set.</summary>
public sealed class EventParameters
{
    private readonly OrderedDictionary<string, object> _values = [];

    public IReadOnlyDictionary<string, object> Values => _values;

    public void Set(string name, int value) => _values[name] = value;

    public void Set(string name, double value) => _values[name] = value;

    public void Set(string name, string value) => _values[name] = value;
}
