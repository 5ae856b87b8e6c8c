/*
 * Holds the colours of one look as plain data and writes them to a material: the arrival and dirt
 * colours through SetCarMaterial, the repaint through SetNewColor into a property of its own, so
 * the arrival colour stays.
 */
namespace TolvikGame.InGame.CarWash;

/// <summary>The colour that a car arrives in, its dirt, and the repaints that suit it.</summary>
public sealed class CarWashCarColorSet
{
    public static readonly ShaderProperty BaseMapColor = "_BaseMap_Color";
    public static readonly ShaderProperty DirtMapColor = "_DirtMap_Color";
    public static readonly ShaderProperty ColorMap = "_ColorMap_Color";

    public string name = "";
    public Color carDefaultColor;
    public Color dirtColor;
    public required List<CarWashCarNewColorSet> carWashCarNewColorSetList;

    public void SetCarMaterial(Material material)
    {
        material.SetColor(BaseMapColor, carDefaultColor);
        material.SetColor(DirtMapColor, dirtColor);
    }

    /// <summary>
    /// The caller has to keep the result, since the spray colour and the paint must come from the
    /// same pick.
    /// </summary>
    public CarWashCarNewColorSet GetRandomNewColorSet() => carWashCarNewColorSetList.TlRandomItem();

    public void SetNewColor(Material material, CarWashCarNewColorSet repaint) =>
        material.SetColor(ColorMap, repaint.NewCarColor);
}

public sealed class CarWashCarNewColorSet
{
    public string name = "";
    public Color sprayColor;
    public Color newCarColor;

    public Color SprayColor => sprayColor;
    public Color NewCarColor => newCarColor;
}
