namespace Millrace.Content;

/// <summary>Makes a line of each row of the board, with its multiplier's sign and the wave that runs when it fills.</summary>
public static class Lines
{
    private static readonly Color[] SparkColors = [Palette.FullLine, Palette.FullLine.Lighter(0.6f), Color.White];

    public static void Build(SceneAssembly scene, IEnumerable<IEnumerable<MergePoint>> rows)
    {
        // In the older layout a charger stands beside the row, so the sign moves down to the end of the cable.
        var signZ = scene.HasEnergy ? 0 : WheelStands.Reel.Z - 0.15f;
        scene.AddSecondary(new LineMultiplierController());
        scene.Add(
            new SceneObject("Lines") { Children = { rows.Select((cells, row) => Line(row, [.. cells], signZ)) } }
        );
    }

    private static SceneObject Line(int row, List<MergePoint> cells, float signZ)
    {
        var sign = new MultiplierSign { LocalPosition = new(-Layout.BasinHalfWidth - 0.45f, 0.5f, signZ) };
        var finale = Finale();
        return new($"Line {row}")
        {
            LocalPosition = new(0, 0, Layout.RowZ(row)),
            Children = { sign, finale.AsObject() },
            Components =
            {
                new LineMultiplier
                {
                    lineIndex = row,
                    multiplierText = sign.Text,
                    filledParticleTemplate = Burst,
                    lineFilledParticle = finale,
                    onActivatedEvent = { sign.Light },
                    onDeActivatedEvent = { () => sign.Dim(isShown: cells.Exists(cell => cell.HasMergeable)) },
                },
                new LineChecker { lineIndex = row, targetMergePoints = cells },
            },
        };
    }

    /// <summary>Spawned tipped on its back, so that its z points up.</summary>
    private static ParticleEmitter Burst() =>
        new()
        {
            PlaysWhenEnabled = true,
            DestroysWhenDone = true,
            Sprite = Icons.Sparkle,
            Burst = 18,
            Direction = Vector3.UnitZ,
            Spread = 75,
            Speed = (4, 8),
            Drag = 3,
            Lifetime = (0.5f, 0.8f),
            Size = (0.6f, 1.1f),
            Spin = (-180, 180),
            EndSize = 0.3f,
            Colors = SparkColors,
        };

    private static ParticleEmitter Finale() =>
        new()
        {
            Sprite = Icons.Bolt,
            Burst = 30,
            Extents = new(Layout.BasinHalfWidth, 0, 0.8f),
            Spread = 12,
            Speed = (6, 11),
            Drag = 2.2f,
            Lifetime = (0.7f, 1.1f),
            Size = (0.6f, 1),
            Colors = SparkColors,
        };
}
