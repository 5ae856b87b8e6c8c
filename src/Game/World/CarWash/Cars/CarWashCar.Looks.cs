/*
 * Changes how the car looks: shader values, foam, vinyl, spoiler and rims. ColorControllerAwake
 * runs when the car is created and fixes both the arrival colours and the repaint. The Play
 * methods then run a shader value over a given time or cross-fade the foam animator. Each shader
 * effect has its own tween field, so different effects may overlap while a repeat replaces its
 * predecessor.
 */
namespace TolvikGame.InGame.CarWash;

public sealed partial class CarWashCar
{
    public const string FOAMUP_ANIM_LITERAL = "up";
    public const string FOAMDOWN_ANIM_LITERAL = "down";
    public const string FOAMDISSOLVE_ANIM_LITERAL = "dissolve";

    public static readonly ShaderProperty DirtFiller = "_dirthFiller";
    public static readonly ShaderProperty ColorFiller = "_ColorFiller";
    public static readonly ShaderProperty Smoothness = "Vector1_fe5cefdbadeb4802b49d557b793af5c9";
    public static readonly ShaderProperty Metallic = "Vector1_c7f27a817d6946caafeeb48bffcf8ea1";

    public required SceneObject spoiler;
    public List<SceneObject> vinylObjectList = [];
    public required Animator foamAnimator;
    public required MeshRenderer carBodyRenderer;

    /// <summary>Rim sets by index; the first is the car's own.</summary>
    public List<SceneObject> rimsFront = [];
    public List<SceneObject> rimsRear = [];

    /// <summary>The values that the effect runs from and to.</summary>
    public Vector2 wipeDirtValue;
    public Vector2 changeColorValue;
    public required List<CarWashCarColorSet> carColorSet;
    public required MeshRenderer meshRenderer;

    /// <summary>Which material takes the colours, counted over the renderer and the parts under it.</summary>
    public int carMaterialIndex;

    private Tween? _wipeDirtTween;
    private Tween? _changeColorTween;
    private Tween? _smoothnessColorTween;
    private Tween? _metallicColorTween;
    /// <summary>
    /// Kept so that GetSprayColor matches the repaint already written to the material; null until
    /// ColorControllerAwake has run.
    /// </summary>
    private CarWashCarNewColorSet? _newColorSet;

    public void PlayWipeDirt(float duration) => PlayEffect(ref _wipeDirtTween, DirtFiller, wipeDirtValue, duration);

    public void PlayChangeColor(float duration) =>
        PlayEffect(ref _changeColorTween, ColorFiller, changeColorValue, duration);

    public void PlaySmoothnessColor(float duration) =>
        PlayEffect(ref _smoothnessColorTween, Smoothness, new(0, 1), duration);

    public void PlayMetallicColor(float duration) => PlayEffect(ref _metallicColorTween, Metallic, new(0, 1), duration);

    public void PlayFoamUpAnimation() => foamAnimator.CrossFade(FOAMUP_ANIM_LITERAL);

    public void PlayFoamDownAnimation() => foamAnimator.CrossFade(FOAMDOWN_ANIM_LITERAL);

    public void PlayFoamDissolveAnimation() => foamAnimator.CrossFade(FOAMDISSOLVE_ANIM_LITERAL);

    public void OpenRandomVinyl() => vinylObjectList.TlRandomItem().IsActive = true;

    public void ConnectSpoiler() => spoiler.IsActive = true;

    public void SwitchRims()
    {
        // Starts at 1 to leave out the car's own set. The same index is used for front and rear,
        // so both lists must be in the same order.
        var chosen = Dice.Range(1, rimsFront.Count);
        foreach (var (index, rim) in rimsFront.Index().Concat(rimsRear.Index()))
            rim.IsActive = index == chosen;
    }

    public Color GetSprayColor() => _newColorSet?.SprayColor ?? default;

    private void ColorControllerAwake()
    {
        // The index counts over the list that FindAll returns, so adding or reordering renderers
        // under this one can select another material.
        var material = meshRenderer.Owner.FindAll<MeshRenderer>()[carMaterialIndex].Material;
        var colors = carColorSet.TlRandomItem();
        colors.SetCarMaterial(material);
        _newColorSet = colors.GetRandomNewColorSet();
        // The repaint colour is written at creation; PlayChangeColor later moves only ColorFiller.
        colors.SetNewColor(material, _newColorSet);
        vinylObjectList.ForEach(static vinyl => vinyl.IsActive = false);
    }

    private void PlayEffect(ref Tween? running, ShaderProperty property, Vector2 range, float duration)
    {
        // Fetched once, so every step of the tween writes to the same material.
        var material = carBodyRenderer.Material;
        Replace(ref running, Tween.Value(range.X, range.Y, duration, value => material.SetFloat(property, value)));
    }
}
