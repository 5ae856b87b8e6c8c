/*
 * Turns each Line record into a railway and a matching bed of flowers, and gives both lists to a
 * TrainSwitcher. A railway holds a track, with the running train, the parked train and the weeds
 * as its children, and a price sign beside it. The Train component ties these together: it has the
 * animator with the shuttle clip, the running model to activate and the parked one to deactivate.
 * Line derives the meshes, the placing and the length of the run from its two end points.
 */
namespace Millrace.Content;

/// <summary>
/// The two lines that can be bought, on the right bank and at the far end. Each train shuttles between buffer stops,
/// on the stretch that neither the screen's edge nor the HUD hides.
/// </summary>
public static class Railways
{
    /// <summary>
    /// Names the clip in Shuttle and the key given to Train; the two must stay equal for the train
    /// to find its clip.
    /// </summary>
    private const string RunState = "Run";
    private const float Speed = 1.7f;
    private const float StopTime = 1.6f;

    private static readonly Line RightBank = new(
        "Level_1_Area9",
        TrainModels.Timber,
        TrainModels.StoredTimber,
        From: new(Layout.RightTrackX, 0, 2),
        To: new(Layout.RightTrackX, 0, 13.4f),
        SignAt: new(Layout.RightTrackX + 0.2f, 0, 11.6f),
        TrainModels.Chimney
    );

    private static readonly Line FarEnd = new(
        "Level_1_Area10",
        TrainModels.Express,
        TrainModels.StoredExpress,
        From: new(-5.4f, 0, Layout.FarTrackZ),
        To: new(6.5f, 0, Layout.FarTrackZ),
        SignAt: new(3.4f, 0.6f, Layout.FarTrackZ)
    );

    public static SceneObject Build()
    {
        Line[] lines = [RightBank, FarEnd];
        // ToList matters here: a lazy query would run again for Children, and the switcher would
        // then hold different objects from those in the scene.
        var railways = lines.Select(Railway).ToList();
        var flowers = lines.Select(line => line.Place(new Model(line.Flowers, "Flowers"))).ToList();
        return new(nameof(Railways))
        {
            Components =
            {
                new TrainSwitcher { trainModeObjList = railways, deactiveTrainModeObjList = flowers },
            },
            Children = { railways, flowers },
        };
    }

    private static SceneObject Railway(Line line)
    {
        // The parked train waits exactly where the shuttle clip begins, so swapping it for the
        // running one causes no jump.
        var siding = new Vector3(0, 0, -line.Reach);
        var running = new Model(line.Train, "Train") { IsActive = false, LocalPosition = siding };
        var parked = new Model(line.StoredTrain, "Parked train") { LocalPosition = siding };
        var weeds = new Model(line.Weeds, "Weeds") { CastsShadow = false };
        // The steam hangs under the running train, so it travels with it and stays off while that
        // model is inactive.
        if (line.Chimney is { } chimney)
            running.Children.Add(Steam(chimney));

        var animator = new Animator { Clips = { new("Parked"), Shuttle(running, line.Reach) } };
        var train = new Train
        {
            initializeAnimationKey = RunState,
            mAnimator = animator,
            activateObjList = [running],
            deactivateObjList = [parked],
        };
        var track = new Model(line.Track, "Track")
        {
            CastsShadow = false,
            Components = { animator, train },
            Children = { running, parked, weeds },
        };
        // The sign is the track's sibling, not its child, so SignAt is read in the same space as
        // From and To and is not turned with the line.
        return new(line.AreaName)
        {
            Children = { line.Place(track), TrainSign.Build(line.AreaName, line.SignAt, train, weeds) },
        };
    }

    private static AnimationClip Shuttle(SceneObject train, float reach)
    {
        // On the right bank the line is 11.4 long and the train 5.72, so reach is 5.68 / 2 - 0.25
        // = 2.59 and a trip takes 5.18 / 1.7, about 3.05 seconds.
        var trip = 2 * reach / Speed;
        var (near, far) = (new Vector3(0, 0, -reach), new Vector3(0, 0, reach));
        // The clip runs 1.6 seconds past its last key, which gives the stop at the near end; as it
        // ends where it began, the loop has no jump.
        return new(RunState, 2 * (trip + StopTime))
        {
            Loops = true,
            Tracks =
            {
                Track.Position(train, (0, near), (trip, far), (trip + StopTime, far), (2 * trip + StopTime, near)),
            },
        };
    }

    private static SceneObject Steam(Vector3 chimney) =>
        new("Steam")
        {
            LocalPosition = chimney,
            Components =
            {
                new ParticleEmitter
                {
                    PlaysWhenEnabled = true,
                    Burst = 6,
                    Rate = 3,
                    Spread = 16,
                    Speed = new(1.1f, 1.6f),
                    Lifetime = new(1, 1.4f),
                    Size = new(0.3f, 0.42f),
                    EndSize = 1.9f,
                    FadeFrom = 0.3f,
                    StartColor = Color.White.WithAlpha(0.9f),
                },
            },
        };

    private sealed record Line(
        string AreaName,
        Mesh Train,
        Mesh StoredTrain,
        Vector3 From,
        Vector3 To,
        Vector3 SignAt,
        Vector3? Chimney = null
    )
    {
        /// <summary>
        /// These meshes are built once, when the record is created, at the full distance between
        /// the ends; only the train's run is shortened.
        /// </summary>
        public Mesh Track { get; } = TrackModels.Track(Vector3.Distance(From, To));
        public Mesh Weeds { get; } = TrackModels.Weeds(Vector3.Distance(From, To));
        public Mesh Flowers { get; } = TrackModels.Flowers(Vector3.Distance(From, To));

        /// <summary>How far the train's middle goes to either side of the line's.</summary>
        public float Reach => (Vector3.Distance(From, To) - TrainModels.Length) / 2 - 0.25f;

        /// <summary>
        /// Moves the part itself to the middle of the line, turns its z axis towards To, and
        /// returns it for chaining.
        /// </summary>
        public SceneObject Place(SceneObject part)
        {
            (part.LocalPosition, part.LocalRotation) = ((From + To) / 2, Rotations.LookAlong(To - From));
            return part;
        }
    }
}
