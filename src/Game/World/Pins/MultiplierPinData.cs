/*
 * Supplies the values from which a pin builds its model and multiplies energy.
 */
namespace TolvikGame.InGame.MultiplierPinSystem;

/// <summary>One level of a pin.</summary>
public sealed class MultiplierPinData : DataAsset
{
    public required Template<MultiplierPinModelContainer> blueprint;
    public int level;
    public required Sprite sprite;
    public float multiplier;
}
