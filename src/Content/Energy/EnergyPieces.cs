namespace Millrace.Content;

/// <summary>A glowing orb with its value floating over it.</summary>
public static class EnergyPieces
{
    /// <summary>The height at which a piece's centre travels.</summary>
    public const float Height = Conveyors.Top + Radius;

    private const float Radius = 0.46f;

    /// <summary>Keeps a number about as wide as the belt.</summary>
    private const float NumberScale = 0.76f;

    /// <summary>Both views look down at about this angle, so whatever leans back by it faces the camera.</summary>
    private static readonly Vector3 Lean = new(55, 0, 0);
    private static readonly Vector3 FacingCustomerArea = new(0, 90, 0);

    /// <summary>Seen small wherever it travels, so it has a coarse stand-in as the wheels do.</summary>
    public static readonly Mesh Orb = BuildOrb(new()).Build(BuildOrb(WheelDesign.Coarse()).Build());

    private static readonly Mesh Glow = BuildGlow();

    private static MeshBuilder BuildOrb(MeshBuilder mesh) =>
        mesh.Sphere(Vector3.Zero, Radius, Color.Hex(0xFFC81F), sides: 12)
            .At(Vector3.Zero, Lean, face => face.Bolt(new(0, 0, -Radius), 0.33f, Color.White));

    public static EnergyPiece Build()
    {
        var number = new SceneObject("Number");
        var glyphs = new IndividualNumber
        {
            digitTemplateList = Glyphs.Digits,
            suffixTemplateList = Glyphs.Units,
            minus = Glyphs.Minus,
            plus = Glyphs.Plus,
            dot = Glyphs.Dot,
        };
        var orb = new Model(Orb, "Orb")
        {
            Material = { Glow = 0.65f, Gloss = 0.6f },
            Children =
            {
                new SceneObject("Number scale") { LocalScale = new(NumberScale), Children = { number } },
            },
        };
        var root = new SceneObject("Energy piece")
        {
            Layer = Layers.EnergyPiece,
            Components = { new SphereCollider(Radius), glyphs },
            Children = { orb, Halo() },
        };
        return root.Add(
            new EnergyPiece
            {
                numberCreator = glyphs,
                numberParent = number,
                numberParentOffsetRotation = Lean,
                numberParentOffsetPosition = new Vector3(-0.04f, 1.14f, 0.25f) / NumberScale,
                meshRoot = orb,
                secondPathAxis = FacingCustomerArea,
                carrierPathAxis = FacingCustomerArea,
                thirdPathAxis = FacingCustomerArea,
            }
        );
    }

    /// <summary>The soft light around an orb.</summary>
    public static Model Halo() =>
        new(Glow, "Halo")
        {
            CastsShadow = false,
            Material = { Glow = 1, IsTransparent = true },
            Components = { new FaceToCamera() },
        };

    /// <summary>A volume that pieces pass through. It is deep enough that the fastest can't skip it between two steps.</summary>
    public static SceneObject Gate(string name, Vector3 position) =>
        new(name)
        {
            Layer = Layers.EnergyGate,
            LocalPosition = position,
            Components = { new BoxCollider(new(0.6f)) { Centre = new(0, Height, 0) } },
        };

    /// <summary>A lightning bolt in the xy plane, <paramref name="size"/> from its middle to either tip.</summary>
    public static MeshBuilder Bolt(this MeshBuilder mesh, Vector3 centre, float size, Color color)
    {
        Vector2[] outline =
        [
            new(0.3f, 1),
            new(-0.62f, -0.16f),
            new(-0.08f, -0.16f),
            new(-0.3f, -1),
            new(0.62f, 0.16f),
            new(0.08f, 0.16f),
        ];
        return mesh.At(centre, Vector3.Zero, new(size), bolt => bolt.Prism(outline, 0.25f, color, bevel: 0));
    }

    /// <summary>A disc that faces +z and fades toward its rim.</summary>
    private static Mesh BuildGlow()
    {
        const int Sides = 12;
        const float Reach = 0.95f;
        var (mesh, glow) = (new MeshBuilder(), Palette.Energy.Lighter(0.25f));
        int Vertex(float x, float y, Color color) => mesh.AddVertex(new(x, y, 0.2f), Vector3.UnitZ, color);
        int Rim(int i) =>
            Vertex(Reach * Maths.Cos(360f * i / Sides), Reach * Maths.Sin(360f * i / Sides), glow.WithAlpha(0));
        return mesh.AddFan([Vertex(0, 0, glow), .. Enumerable.Range(0, Sides + 1).Select(Rim)]).Build();
    }
}
