using static Millrace.Content.Layout;

namespace Millrace.Content;

/// <summary>
/// The basin's ground. With sand in it, the gutter past the last row floods only behind a working wheel;
/// with bare stone it always holds water.
/// </summary>
internal static class Tailrace
{
    /// <summary>Puts the gutter's water just over its bed when filled, and just under it when emptied.</summary>
    private const float LevelScale = 0.5f;
    private const float FilledY = -0.41f;

    private static readonly Mesh Sheet = new MeshBuilder()
        .Tile(Vector3.Zero, new(CellSize, TailraceEndZ - BasinEndZ), Palette.Water)
        .Build();

    public static SceneObject Build(IEnumerable<MergePoint> lastRow)
    {
        var gutter = new SceneObject("Gutter") { IsActive = false, Children = { lastRow.Select(Outfall) } };
        var stone = new Model(BasinModels.StoneBeds, "Stone") { CastsShadow = false };
        var sand = new Model(BasinModels.SandBeds, "Sand")
        {
            CastsShadow = false,
            Components = { new Cover(stone.Renderer) },
        };
        return new(nameof(Tailrace))
        {
            Components =
            {
                new GroundTypeSelector { waterPiece = gutter, fakeGround = sand },
            },
            Children = { gutter, stone, sand },
        };
    }

    private static SceneObject Outfall(MergePoint cell)
    {
        var (rising, standing) = (Water(-LevelScale), Water(FilledY));
        return new("Outfall")
        {
            LocalPosition = new(cell.Owner.Position.X, 0, (BasinEndZ + TailraceEndZ) / 2),
            Components =
            {
                new WaterFillChecker
                {
                    beforeMergePoint = cell,
                    fakeWater = rising,
                    maxYPos = LevelScale,
                    waterType1 = rising,
                    waterType2 = standing,
                },
            },
            Children = { rising, standing },
        };
    }

    private static Model Water(float height) =>
        new(Sheet, "Water")
        {
            LocalPosition = new(0, height, 0),
            Material = Waters.NewMaterial(),
            CastsShadow = false,
        };

    /// <summary>Spares the renderer a surface for as long as this one hides it.</summary>
    private sealed class Cover(MeshRenderer hidden) : Component
    {
        protected override void WhenEnabled() => hidden.IsEnabled = false;

        protected override void WhenDisabled() => hidden.IsEnabled = true;
    }
}
