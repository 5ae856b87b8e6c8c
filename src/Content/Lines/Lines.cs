/*
 * Turns each row of merge points into a scene object that holds a multiplier sign, a finale
 * emitter and the two components that run the line. Build adds the shared controller and then
 * calls Line for each row; HasEnergy decides whether the sign stands beside the belt or at the
 * cable's end. LineMultiplier gets the sign's text and its Light and Dim as event handlers, so the
 * sign itself knows nothing of the row.
 */
namespace Millrace.Content;

/// <summary>Makes a line of each row of the board, with its multiplier's sign and the wave that runs when it fills.</summary>
public static class Lines
{
    private static readonly Color[] SparkColors = [Palette.FullLine, Palette.FullLine.Lighter(0.6f), Color.White];

    /// <summary>
    /// A row's place in the sequence becomes its index, which sets its z, the scale of a sign
    /// beside the belt and the lineIndex of both components, so the order of the rows matters.
    /// </summary>
    public static void Build(SceneAssembly scene, IEnumerable<IEnumerable<MergePoint>> rows)
    {
        scene.AddSecondary(new LineMultiplierController());
        scene.Add(
            new SceneObject("Lines")
            {
                Children = { rows.Select((cells, row) => Line(row, [.. cells], scene.HasEnergy)) },
            }
        );
    }

    private static SceneObject Line(int row, List<MergePoint> cells, bool hasBelt)
    {
        // The sign and the finale are each used twice, as a child of the line and as a part handed
        // to LineMultiplier, so both uses must get the same instance.
        var sign = new MultiplierSign();
        var finale = Finale();
        return new($"Line {row}")
        {
            LocalPosition = new(0, 0, Layout.RowZ(row)),
            Children = { hasBelt ? BesideDoor(row, sign) : AtCableEnd(sign), finale.AsObject() },
            Components =
            {
                new LineMultiplier
                {
                    // The burst is passed as a method that builds a new emitter on each call,
                    // unlike the finale, which is one emitter kept by the line. Dim's condition is
                    // worked out when the event fires, so a row with no mergeable in any cell
                    // hides its sign.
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

    private static WorldCanvas BesideDoor(int row, MultiplierSign sign)
    {
        // The tag hangs down and to the left from its point, and brings a GivesWay that the other
        // placing lacks. The position is relative to the line, which already stands at its row's
        // z.
        var tag = LineTag.Lower(row, sign);
        tag.LocalPosition = LineTag.FromBelt(row) + new Vector3(Layout.BeltX, 0, WheelStands.Reel.Z);
        return tag;
    }

    /// <summary>In the older layout the bank is the cars'.</summary>
    private static WorldCanvas AtCableEnd(MultiplierSign sign) =>
        new()
        {
            LocalPosition = new(-Layout.BasinHalfWidth + 0.1f, 0.3f, WheelStands.Reel.Z - 0.55f),
            Children = { sign },
        };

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

    /// <summary>
    /// Spreads over the basin's whole width, and sets neither of Burst's flags for playing when
    /// enabled and destroying itself when done.
    /// </summary>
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
