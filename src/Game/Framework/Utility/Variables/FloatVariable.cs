namespace TolvikCore.EventSystemHandler;

/// <summary>A shared amount of money. Every write notifies, also one that changes nothing.</summary>
public sealed class FloatVariable : DataAsset
{
    public event Action? OnValueChanged;

    public decimal Value
    {
        get;
        set
        {
            field = value;
            FireOnValueChanged();
        }
    }

    public void FireOnValueChanged() => OnValueChanged?.Invoke();
}
