/*
 * Builds a scene by hand in an empty host instead of playing a saved game: a landscape, a camera,
 * a group of models and a canvas with three rows of panels, sprites and texts. Each cell tries a
 * different drawing feature, so a renderer fault shows in one spot. Before the card itself is
 * taken, a crowd of large coins overloads the sprite atlas and is then hidden, to show that the
 * card recovers.
 */
namespace Millrace.Playtest;

/// <summary>One of everything that the renderer draws, over the landscape.</summary>
public sealed class TestCardShots : IShotScenario
{
    public void Take(ShotCamera camera)
    {
        using var game = GameHost.Empty();
        Scene.Add(Landscape.Build());
        Scene.Add(
            new SceneObject("Camera")
            {
                LocalPosition = new(-1.4f, 54.7f, -27.4f),
                LocalAngles = new(56, 0, 0),
                Components = { new Camera() },
            }
        );
        Scene.Add(Models());
        Scene.Add(new Canvas { Children = { Row(0, Panels()), Row(1, Sprites()), Row(2, Texts()) } });
        game.Play(1);

        // Far more large pictures than the atlas holds at full size; all twelve stacks must show their top coin.
        var crowd = Scene.Add(
            new Canvas { Children = { Enumerable.Range(0, 96).Select(i => BigCoin(i % 12, i / 12)) } }
        );
        camera.Save(game, "test-card-full-atlas");

        // With the crowd gone, sprites must be sharp again by the second picture.
        crowd.IsActive = false;
        // This is the first picture without the crowd, and the next one, of the same scene, is the
        // second. No time is played between them, so only drawing can bring the sharpness back.
        camera.Save(game, "test-card-emptied");
        camera.Save(game, "test-card");
    }

    /// <summary>
    /// Lays 96 coins out as twelve stacks of eight, in three columns and four rows. Stack 5 stands
    /// at x = 2 * 360 - 360 = 360 and y = 440 - 700 = -260, and each coin sits 8 higher than the
    /// one below. Only height 7 is in the energy colour; those coins are the last twelve children,
    /// so a stack without that colour on top has lost its sprite or its order.
    /// </summary>
    private static Image BigCoin(int stack, int height) =>
        new()
        {
            Sprite = new Icon((Shape.Circle(0, 0, 0.6f), height == 7 ? Palette.Energy : Palette.Ink)),
            Size = new(560),
            Offset = new(stack % 3 * 360 - 360, stack / 3 * 440 - 700 + height * 8),
        };

    /// <summary>
    /// Shows one white toy mesh under four materials, so that tint, gloss, glow and transparency
    /// are compared on the same shape. White vertex colours leave the tint to decide the colour.
    /// </summary>
    private static SceneObject Models()
    {
        var toy = new MeshBuilder()
            .Box(new(0, 0.4f, 0), new(2.2f, 0.8f, 2.2f), Color.White, 0.2f)
            .Sphere(new(0.3f, 1.6f, 0), 0.9f, Color.White, 16)
            .Build();
        Material[] materials =
        [
            new() { Tint = Palette.Accent },
            new() { Tint = Palette.Neutral, Gloss = 1 },
            new() { Tint = Palette.Energy, Glow = 1 },
            new() { Tint = Color.White.WithAlpha(0.5f), IsTransparent = true },
        ];
        // It starts when enabled, and the second played before the pictures puts sparks in the
        // air.
        var sparks = new ParticleEmitter
        {
            Sprite = Icons.Star,
            Rate = 30,
            Speed = 5,
            Size = 0.7f,
            Spin = 90,
            PlaysWhenEnabled = true,
        };
        // The stone tile lies under the toys as a floor. The mirrored toy has a negative x scale,
        // which turns its triangles inside out, so wrong culling or lighting would show there.
        return new("Models")
        {
            Children =
            {
                new Model(new MeshBuilder().Tile(new(0, 0, 13.5f), new(12, 24), Palette.Stone).Build()),
                materials.Select(
                    (material, i) => new Model(toy) { Material = material, LocalPosition = Layout.Cell(0, i) }
                ),
                new Model(toy, "Mirrored") { LocalPosition = Layout.Cell(1, 0), LocalScale = new(-1, 1.5f, 1) },
                new SceneObject("Sparks") { LocalPosition = Layout.Cell(1, 2), Components = { sparks } },
            },
        };
    }

    /// <summary>
    /// Gives 130 to cells without a size and leaves the others alone, such as the key and the
    /// texts. Rows hang from the top at -260, -430 and -600, a step of 170, so a cell much taller
    /// than 150 would reach into the next row.
    /// </summary>
    private static Stack Row(int index, UiElement[] cells)
    {
        foreach (var cell in cells.Where(cell => cell.Size == default))
            cell.Size = new(130);
        return new(Axis.X)
        {
            Anchor = Anchors.Top,
            Offset = new(0, -260 - 170 * index),
            Spacing = 16,
            Children = { cells },
        };
    }

    /// <summary>
    /// Covers a border with a gradient, a soft edge, a radial pie, a radial ring with a clear
    /// middle, a partial fill under rotation, clipped children and a button.
    /// </summary>
    private static UiElement[] Panels() =>
        [
            new Image
            {
                Color = Palette.Neutral,
                CornerRadius = 30,
                BorderWidth = 8,
                BottomTint = Color.Grey,
            },
            new Image
            {
                Color = Palette.Ink,
                CornerRadius = 30,
                Softness = 30,
            },
            new Image
            {
                Color = Palette.Accent,
                CornerRadius = Image.Round,
                FillMode = FillMode.Radial,
                Fill = 0.3f,
            },
            new Image
            {
                Color = Color.Clear,
                CornerRadius = Image.Round,
                BorderWidth = 14,
                FillMode = FillMode.Radial,
                Fill = 0.8f,
            },
            new Image
            {
                Color = Palette.Ink,
                CornerRadius = 30,
                Fill = 0.6f,
                LocalAngles = new(0, 0, 10),
            },
            new Image { ClipsChildren = true, Children = { new Caption("Clipped off", 60) } },
            new ToyButton("Key", Palette.Buy, 130, 110) { Content = { new Caption("Buy") } },
        ];

    /// <summary>
    /// Sets plain icons beside sprites rendered from models. The pine comes three times over with
    /// the cherry for contrast: live, and tinted black, which leaves only its silhouette.
    /// </summary>
    private static UiElement[] Sprites() =>
        [
            new Image { Sprite = Icons.Coin },
            new Image
            {
                Sprite = Icons.ArrowUp,
                Color = Palette.Accent,
                FillMode = FillMode.Vertical,
                Fill = 0.7f,
            },
            new Image { Sprite = new ModelSprite(() => new Model(Flora.Cherry)) },
            new Image { Sprite = new ModelSprite(() => new Model(Flora.Pine)) { IsLive = true } },
            new Image { Sprite = new ModelSprite(() => new Model(Flora.Pine)), Color = Color.Black },
        ];

    /// <summary>
    /// Tries wrapping and shrinking in a fixed box, glyphs beyond ASCII with a line break and two
    /// kinds of no-break space, and large text with a thick outline.
    /// </summary>
    private static UiElement[] Texts() =>
        [
            new Label("Long text wraps at its spaces, and then shrinks until it fits.")
            {
                Size = new(300, 150),
                Wraps = true,
                Color = Palette.Ink,
                Align = TextAlign.Left,
            },
            new Caption("ÄéñßİğŞ €$×−–…•“’\n1\u202F234,5\u00A0K Small", Caption.Small) { Size = new(320, 150) },
            new Label("Way 128")
            {
                Size = new(380, 150),
                FontSize = 120,
                OutlineWidth = 20,
                OutlineColor = Palette.Ink,
            },
        ];
}
