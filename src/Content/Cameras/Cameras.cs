namespace Millrace.Content;

/// <summary>The main camera and its rig: the mill, the tutorial's close-up of it, and the car wash.</summary>
public sealed class Cameras
{
    public const string ProductionState = "ProductionCenter";
    public const string CustomerState = "CustomerArea";

    private static readonly Vector3 MillAngles = new(56, 0, 0);

    /// <summary>Level with the first column, so that the customer anchor's z is the z of the column in view.</summary>
    private static readonly Vector3 Anchor = new(0, 0, Layout.ColumnZ(0));

    public Cameras(SceneAssembly scene)
    {
        Production = new(TolvikCameraState.Preparing, Anchor, new(-1.75f, 0, 10.1f), MillAngles, 71.5f);
        var closeUp = new Shot(TolvikCameraState.Start, Anchor, new(-0.8f, 0, 3.5f), MillAngles, 52);
        Customer = new(
            TolvikCameraState.Game,
            Anchor - 5 * Vector3.UnitX,
            new(-20.9f, 0, Anchor.Z - 0.7f),
            new(54, 90, 0),
            71
        );

        // The first clip is the one that plays at the start, so it moves nothing.
        Framing = new()
        {
            Clips = { new("Still"), Production.Arrival(ProductionState), Customer.Arrival(CustomerState) },
        };
        Manager = BuildRig(Production, closeUp, Customer);

        var eye = Production.Viewpoint;
        scene.Add(Framing.AsObject());
        scene.Add(Manager.Owner);
        scene.Add(
            new SceneObject("Camera")
            {
                LocalPosition = eye.Position,
                LocalRotation = eye.Rotation,
                Components = { new Camera { VisibleLayers = LayerMask.All.Without(Layers.Showroom) } },
            }
        );
        scene.AddInitial(Manager);
    }

    public StateDrivenCameraManager Manager { get; }

    /// <summary>The production area's anchor.</summary>
    public Shot Production { get; }

    /// <summary>The customer area's anchor, which panning moves along z.</summary>
    public Shot Customer { get; }

    /// <summary>Frames each area, in the states <see cref="ProductionState"/> and <see cref="CustomerState"/>.</summary>
    public Animator Framing { get; }

    private static StateDrivenCameraManager BuildRig(params Shot[] shots)
    {
        var rig = new SceneObject("Camera rig") { Children = { shots }, Components = { new StateDrivenRig() } };
        var states = rig.Add(new Animator());
        var manager = rig.Add(new StateDrivenCameraManager());
        foreach (var shot in shots)
        {
            states.Clips.Add(new(shot.Name));
            manager.aspectRatioValuesMap[Enum.Parse<TolvikCameraState>(shot.Name)] = Placements(shot.LocalPosition);
        }
        return manager;
    }

    /// <summary>A screen narrower than ours looks from higher up, to keep the whole width in view.</summary>
    private static AspectRatioValues Placements(Vector3 anchor) =>
        new()
        {
            aspect1 = new(Screen.Width / Screen.Height, anchor),
            aspect2 = new(9f / 19, anchor + 12 * Vector3.UnitY),
            aspect3 = new(0.5f, anchor + 8 * Vector3.UnitY),
            aspect4 = new(0.75f, anchor),
        };
}
