namespace TolvikGame.InGame.MultiplierPinSystem;

/// <summary>A list as the value of a serialised dictionary.</summary>
public sealed class ListClass<T>
{
    public List<T> list = [];

    public List<T> List => list;
}
