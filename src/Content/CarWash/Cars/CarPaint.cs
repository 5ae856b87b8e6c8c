/*
 * Keeps the colour tables of the cars and the shader surface behind both kinds of car material.
 * Dirty and Clean go through NewMaterial and differ in where the dirt sweep stands at the start. A
 * wash car starts muddy and also carries the lists from ColorSets. From then on, raising
 * DirtFiller or ColorFiller along Sweep takes the mud off or lays new paint on, from nose to tail.
 */
namespace Millrace.Content;

/// <summary>The colours of cars, and the surface that muddies, rinses and repaints them.</summary>
public static class CarPaint
{
    /// <summary>Rinsing and repainting sweep from just before the nose to just past the tail.</summary>
    public static readonly Vector2 Sweep = new(-0.2f, 1.2f);

    public static readonly Color[] Fresh =
    [
        .. new[] { 0xF2443C, 0xFF9A1F, 0xFFD21F, 0x2FD07A, 0x19C3D6, 0x2F7DF6, 0xA05CF5, 0xFF5FAE }.Select(Color.Hex),
    ];

    private static readonly (string Name, int Paint, int Dirt)[] Worn =
    [
        ("Apricot", 0xF0A868, 0x8A6238),
        ("Sky", 0x6FB2EA, 0x7D5A36),
        ("Mint", 0x6FCDA6, 0x805A33),
        ("Rose", 0xEE8C86, 0x6F4E30),
        ("Butter", 0xF2D465, 0x7A5430),
        ("Lilac", 0xAB93E4, 0x755536),
    ];

    /// <summary>
    /// The value along is about 0 at the nose and 1 at the tail, because 2.7 is CarShape.Length
    /// written out; change them together. Noise frays the edge, which is why Sweep overshoots both
    /// ends. Mud stays where along is at least DirtFiller, and new paint shows where it is at most
    /// ColorFiller: with both at 0.5, roughly the front half is rinsed and repainted. Only pure
    /// white panels take the coat, but mud covers the trim too.
    /// </summary>
    private static readonly SurfaceShader Surface = new(
        $"""
        float isPanel = step(2.99, color.r + color.g + color.b);
        float blotch = valueNoise(localPosition.zx * 4.4 + localPosition.y * vec2(1.9, 3.7) + 40.0 * {CarWashCarColorSet.BaseMapColor.Name}.rg);
        float along = 0.5 - localPosition.z / 2.7 + (blotch - 0.5) * 0.25;
        vec3 coat = mix({CarWashCarColorSet.BaseMapColor.Name}, {CarWashCarColorSet.ColorMap.Name}, step(along, {CarWashCar.ColorFiller.Name})).rgb;
        coat *= 1.0 + {CarWashCar.Metallic.Name} * 0.14 * (normal.y - 0.6);
        float mud = 0.1 + 0.8 * smoothstep(0.55, 0.62, blotch + (0.55 - localPosition.y) * 0.5);
        mud *= step({CarWashCar.DirtFiller.Name}, along);
        color.rgb = mix(mix(color.rgb, coat, isPanel), {CarWashCarColorSet.DirtMapColor.Name}.rgb, mud);
        float streak = fract(localPosition.z * 0.4 + localPosition.x * 0.25 - time * 0.35);
        gloss = {CarWashCar.Smoothness.Name};
        color.rgb = mix(color.rgb, vec3(1.0), gloss * 0.3 * smoothstep(0.06, 0.03, abs(streak - 0.5)));
        """
    )
    {
        Floats = [CarWashCar.DirtFiller, CarWashCar.ColorFiller, CarWashCar.Smoothness, CarWashCar.Metallic],
        Colors = [CarWashCarColorSet.BaseMapColor, CarWashCarColorSet.DirtMapColor, CarWashCarColorSet.ColorMap],
    };

    /// <summary>
    /// Builds new objects on each call, so that each car has its own lists: six worn looks, with
    /// eight fresh colours in each.
    /// </summary>
    public static List<CarWashCarColorSet> ColorSets() =>
        [
            .. Worn.Select(worn => new CarWashCarColorSet
            {
                name = worn.Name,
                carDefaultColor = Color.Hex(worn.Paint),
                dirtColor = Color.Hex(worn.Dirt),
                carWashCarNewColorSetList =
                [
                    .. Fresh.Select(color => new CarWashCarNewColorSet
                    {
                        sprayColor = color.Lighter(0.1f),
                        newCarColor = color,
                    }),
                ],
            }),
        ];

    public static Material Dirty() => NewMaterial(dirtSweep: Sweep.X);

    /// <summary>Clean and in any fresh colour, for cars that only come to charge.</summary>
    public static Material Clean()
    {
        var material = NewMaterial(dirtSweep: Sweep.Y);
        // ColorFiller rests at the start of its sweep, so the base colour is the one that shows
        // and must hold the fresh colour.
        material.SetColor(CarWashCarColorSet.BaseMapColor, Fresh[Dice.Cosmetic.Next(Fresh.Length)]);
        return material;
    }

    private static Material NewMaterial(float dirtSweep)
    {
        var material = new Material { Surface = Surface };
        material.SetFloat(CarWashCar.DirtFiller, dirtSweep);
        material.SetFloat(CarWashCar.ColorFiller, Sweep.X);
        return material;
    }
}
