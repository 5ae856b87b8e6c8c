/*
 * Collects the named values of one event through chained calls. Each Set goes through Store, which
 * keeps texts, ints and doubles in separate dictionaries with a limit on each. The Copy methods
 * write them into an EventParameters for analytics and social events, and Describe turns them into
 * text for the studio's sender.
 */
namespace TolvikCore.Publisher;

/// <summary>The parameters of one event: up to four texts, four ints and four doubles.</summary>
public sealed class TolvikParams
{
    private const int MostOfAKind = 4;

    /// <summary>
    /// Ordered, so that values are copied and described in the order in which they were set.
    /// </summary>
    public readonly OrderedDictionary<string, string> stringVals = [];
    public readonly OrderedDictionary<string, int> intVals = [];
    public readonly OrderedDictionary<string, double> doubleVals = [];
    public string customData = "";

    public static TolvikParams New() => new();

    public TolvikParams Set(string key, string value) => Store(stringVals, key, value, "string");

    public TolvikParams Set(string key, int value) => Store(intVals, key, value, "int");

    public TolvikParams Set(string key, double value) => Store(doubleVals, key, value, "double");

    public TolvikParams CustomString(string data)
    {
        customData = data;
        return this;
    }

    public EventParameters ConvertToParams()
    {
        var parameters = new EventParameters();
        CopyNumbersTo(parameters);
        CopyTextsTo(parameters);
        return parameters;
    }

    internal void CopyTextsTo(EventParameters parameters)
    {
        foreach (var (name, value) in stringVals)
            parameters.Set(name, value);
    }

    internal void CopyNumbersTo(EventParameters parameters)
    {
        foreach (var (name, value) in intVals)
            parameters.Set(name, value);
        foreach (var (name, value) in doubleVals)
            parameters.Set(name, value);
    }

    /// <summary>The bag as the studio's dashboard reads it.</summary>
    internal string Describe() => $" <!>PARAMS<!>{Describe(stringVals)}{Describe(intVals)}{Describe(doubleVals)}";

    /// <summary>
    /// Each entry ends with the separator, even the last, and an empty dictionary adds nothing.
    /// </summary>
    private static string Describe<T>(OrderedDictionary<string, T> values) =>
        string.Concat(values.Select(entry => $"{entry.Key} : {entry.Value} <!> "));

    private TolvikParams Store<T>(OrderedDictionary<string, T> values, string key, T value, string kind)
    {
        // Goes by the count alone: below four, a repeated key replaces its value, but once four
        // are held, each further Set is logged and dropped, whatever its key.
        if (values.Count < MostOfAKind)
            values[key] = value;
        else
            Log.Error($"You cannot set more than {MostOfAKind} {kind} values for event parameters.");
        // Returned after a refused value too, so that the chain of calls goes on.
        return this;
    }
}
