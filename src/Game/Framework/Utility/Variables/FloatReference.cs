/*
 * Gives its holder one decimal to read and write, while referenceType decides at each access
 * whether it lives in the constant or in a shared FloatVariable.
 */
namespace TolvikCore.EventSystemHandler;

public enum ReferenceType
{
    Constant,
    Data,
}

/// <summary>An amount that is either its holder's own or a shared variable.</summary>
public sealed class FloatReference
{
    public ReferenceType referenceType;
    public FloatVariable? data;
    public decimal constant;

    public decimal Value
    {
        get => Variable?.Value ?? constant;
        set
        {
            // A write to the shared variable notifies its listeners; a write to the constant
            // notifies nobody.
            if (Variable is { } variable)
                variable.Value = value;
            else
                constant = value;
        }
    }

    /// <summary>
    /// Null selects the constant. Data without a variable throws and doesn't fall back on it.
    /// </summary>
    private FloatVariable? Variable =>
        referenceType switch
        {
            ReferenceType.Constant => null,
            ReferenceType.Data => data ?? throw new NullReferenceException("variable data is null"),
            _ => throw new ArgumentOutOfRangeException(nameof(referenceType)),
        };
}
