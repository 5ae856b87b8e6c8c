namespace TolvikCore.EventSystemHandler;

/// <summary>A shared flag. Every write notifies, also one that changes nothing.</summary>
public sealed class BoolVariable : DataAsset
{
    public event Action<bool>? OnValueChanged;

    public bool Value
    {
        get;
        set
        {
            field = value;
            FireOnValueChanged();
        }
    }

    public void FireOnValueChanged() => OnValueChanged?.Invoke(Value);
}
