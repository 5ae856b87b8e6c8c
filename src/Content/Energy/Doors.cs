using static Millrace.Content.Layout;

namespace Millrace.Content;

/// <summary>The gates over the belt, one for each line of the board. A gate lights up once its line earns.</summary>
public static class Doors
{
    private const float PostX = 1.16f;

    /// <summary>Over a piece, and under its number.</summary>
    private const float Height = 1.72f;

    /// <summary>Where the cable of a line's first prop ends; z is from the middle of the row.</summary>
    private static readonly Vector3 CableEnd = WheelStands.Reel + Vector3.UnitX * (CellX(0) - CellSize);

    private static readonly Mesh Sockets = new MeshBuilder()
        .Mirrored(Axis.X, side => side.Box(new(PostX, 0.4f, 0), new(0.4f, 0.9f, 0.5f), Conveyors.Frame, 0.1f))
        .Build();

    /// <summary>White, to be tinted. Its cable comes from the line's first cell.</summary>
    private static readonly Mesh Arch = new MeshBuilder()
        .Hose(
            [
                new(-PostX, 0.85f, 0),
                new(-PostX, Height - 0.45f, 0),
                new(-PostX + 0.14f, Height - 0.13f, 0),
                new(-PostX + 0.45f, Height, 0),
                new(PostX - 0.45f, Height, 0),
                new(PostX - 0.14f, Height - 0.13f, 0),
                new(PostX, Height - 0.45f, 0),
                new(PostX, 0.85f, 0),
            ],
            0.12f,
            Color.White
        )
        .Hose([new(PostX, 0.6f, 0), new(CableEnd.X - BeltX, CableEnd.Y, 0)], 0.08f, Color.White)
        .Build();

    public static SceneObject Build(int row, IReadOnlyList<MergePoint> cells)
    {
        var sign = new Caption("", Caption.Small);
        var tag = LineTag.Upper(row, new FigureSign(sign) { MaxWidth = LineTag.MaxWidth(row) });
        tag.LocalPosition = LineTag.FromBelt(row);
        var field = EnergyField.Build(PostX, Height, Color.White);
        var arch = new Model(Arch, "Arch")
        {
            IsActive = false,
            Material = { Glow = 0.55f, Gloss = 0.4f },
            Components = { new RiseIn(Height) },
            Children = { field, tag },
        };
        var root = EnergyPieces.Gate($"Door {row}", new(BeltX, 0, RowZ(row) + CableEnd.Z));
        var door = root.Add(new EnergyIncreaseDoor { energyTextField = sign, doorPanel = arch });
        root.Add(new EnergyLineController { mergePointList = [.. cells], energyIncreaseDoor = door });
        root.Add(new DoorLight(cells, arch.Material, field.Material));
        root.Children.Add([new Model(Sockets, "Sockets"), arch]);
        return root;
    }

    /// <summary>Gives the door its line's colour, and flashes it as a piece goes through.</summary>
    private sealed class DoorLight(IReadOnlyList<MergePoint> cells, Material arch, Material field) : Component
    {
        private const float FlashTime = 0.25f;

        private float _flash;

        protected override void WhenTriggerEntered(Collider other) => _flash = 1;

        protected override void EveryFrame()
        {
            var isFull = true;
            for (var i = 0; i < cells.Count; i++)
                isFull &= cells[i].HasMergeable;

            _flash = Math.Max(_flash - Time.Delta / FlashTime, 0);
            arch.Tint = (isFull ? Palette.FullLine : Palette.Energy).Lighter(_flash * 0.6f);
            field.Tint = arch.Tint.WithAlpha(0.6f + 0.4f * _flash);
        }
    }
}
