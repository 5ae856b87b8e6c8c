namespace Millrace.Content;

/// <summary>The tree stump that the selected item turns on. Only its live picture is ever seen.</summary>
internal sealed class Showroom
{
    /// <summary>Each new item starts a little before facing the player.</summary>
    private const float FirstAngle = 32;

    private static readonly Mesh Stump = new MeshBuilder()
        .Lathe(
            Palette.Wood.Darker(0.2f),
            24,
            (1.1f, -0.44f),
            (1.5f, -0.42f),
            (1.38f, -0.3f),
            (1.34f, -0.05f),
            (1.28f, 0)
        )
        .Cylinder(new(0, -0.1f, 0), Vector3.Zero, 1.28f, Palette.Sand, 24)
        .Pipe(Vector3.Zero, new(0, 0.004f, 0), 1.06f, 1.01f, Palette.Earth.Lighter(0.3f), 24)
        .Pipe(Vector3.Zero, new(0, 0.004f, 0), 0.78f, 0.73f, Palette.Earth.Lighter(0.3f), 24)
        .Around(Axis.Y, 7, root => root.Ellipsoid(new(1.36f, -0.36f, 0), new(0.24f, 0.16f, 0.2f), Palette.Leaf))
        .Build();

    private readonly SceneObject _spot = new("Spot");
    private Tween? _bounce;

    public Showroom()
    {
        var rotator = new Rotator { rotateAngle = -26, updateType = UpdateType.Normal };
        Turntable = new("Turntable") { Components = { rotator }, Children = { Mascot.Part(Stump), _spot } };
        Root = new("Showroom")
        {
            Components =
            {
                new StoreCosmeticController { targetParent = _spot, rotator = rotator },
            },
            Children = { Turntable },
        };
        Picture = new ModelSprite(() => Turntable)
        {
            IsLive = true,
            ViewAngles = new(10, 0, 0),
            Frame = new(new(-1.6f, -0.66f, -0.1f), new(1.6f, 3.3f, 0.1f)),
        };
    }

    public SceneObject Root { get; }

    /// <summary>Needs to be active only while the store is open.</summary>
    public SceneObject Turntable { get; }
    public Sprite Picture { get; }

    /// <summary>Turns the item to the front, with a bounce.</summary>
    public void Present()
    {
        Turntable.LocalAngles = new(0, FirstAngle, 0);
        _bounce?.Kill();
        _spot.LocalScale = new(1.12f, 0.78f, 1.12f);
        _bounce = _spot.ScaleTo(1, 0.7f).Eased(Ease.OutElastic);
    }
}
