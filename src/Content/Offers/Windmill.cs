/*
 * Sets up a building that is earned by watching an ad: a footing that stays, a building site with
 * the ad button, and a hidden mill that takes the site's place. Build makes them and gives the
 * button to a WorldAdRewardHolder, whose events swap site for mill and play the celebration.
 * AdChecker's events turn the button off while ads are awaited and on once they are ready. The
 * meshes are static, so they are built once and reused.
 */
namespace Millrace.Content;

/// <summary>The windmill on the bank: a bare footing with a sign, until an ad builds it.</summary>
public static class Windmill
{
    public const string SaveName = "Windmill";
    public const string ButtonName = "Build windmill";

    private const float TurnSeconds = 7;

    private static readonly Mesh Footing = new MeshBuilder()
        .Lathe(Palette.Rock, 8, (0.9f, 0), (0.9f, 0.2f), (0.8f, 0.3f), (0, 0.3f))
        .Build();

    /// <summary>
    /// Beams are 0.18 high: the lower two have their undersides at 0.31, just over the footing's
    /// top at 0.3, and the third, centred at 0.58, lies across them.
    /// </summary>
    private static readonly Mesh Timber = new MeshBuilder()
        .Beam(new(-0.5f, 0.4f, -0.2f), new(0.5f, 0.4f, -0.3f), new(0.24f, 0.18f), Palette.Wood)
        .Beam(new(-0.5f, 0.4f, 0.15f), new(0.5f, 0.4f, 0.1f), new(0.24f, 0.18f), Palette.Wood.Lighter(0.1f))
        .Beam(new(-0.2f, 0.58f, -0.5f), new(0.2f, 0.58f, 0.45f), new(0.24f, 0.18f), Palette.Wood.Lighter(0.2f))
        .Build();

    private static readonly Mesh Tower = new MeshBuilder()
        .Lathe(Palette.Paper, 8, (0.74f, 0.3f), (0.44f, 3.2f))
        .Lathe(Palette.Wood, 8, (0.6f, 1.05f), (0.82f, 1.1f), (0.82f, 1.2f), (0.6f, 1.2f))
        .Lathe(Palette.Roof, 8, (0, 3.15f), (0.56f, 3.15f), (0.42f, 3.6f), (0, 3.95f))
        .Sphere(new(0, 3.98f, 0), 0.1f, Palette.Gold, sides: 6)
        .Box(new(0, 0.6f, -0.66f), new(0.34f, 0.6f, 0.14f), Palette.Neutral)
        .Build();

    private static readonly Mesh Sails = new MeshBuilder()
        .Cylinder(new(0, 0, -0.12f), new(0, 0, 0.45f), 0.13f, Palette.Roof.Darker(0.2f), sides: 8)
        .Around(
            Axis.Z,
            4,
            sail =>
                sail.Box(new(0, 0.55f, 0), new(0.1f, 1.1f, 0.1f), Palette.Wood.Darker(0.25f), 0.02f)
                    .Box(new(0.2f, 0.7f, 0.02f), new(0.34f, 0.76f, 0.04f), Palette.Gold.Lighter(0.4f), 0.01f)
        )
        .Build();

    public static SceneObject Build()
    {
        var mill = BuildMill();
        var button = new ToyButton(ButtonName, Palette.Ad, 96, 112)
        {
            Components = { new GivesWay { ShowsOnlyWhole = true } },
            Content =
            {
                new Picture(Icons.Ad, 44) { Offset = new(0, 18) },
                new Caption("Mill", Caption.Small) { Offset = new(0, -22) },
            },
        };
        button.Add(
            new AdChecker
            {
                waitForAdsEvent = { () => button.IsInteractable = false },
                onAdsInitEvent = { () => button.IsInteractable = true },
            }
        );
        var sign = new WorldCanvas { LocalPosition = new(0, 2.4f, 0), Children = { button } };
        // The sign hangs under the site, so hiding the site takes the button away with it.
        var site = new Model(Timber, "Building site") { Children = { sign } };
        var sparkles = new ParticleEmitter
        {
            Sprite = Icons.Sparkle,
            Burst = 24,
            Spread = 50,
            Speed = (4, 8),
            Gravity = 9,
            Size = (0.3f, 0.6f),
            Spin = (-180, 180),
            Colors = [Palette.Gold, Color.White],
        };
        var holder = new WorldAdRewardHolder { saveName = SaveName, adButton = button };
        // Only sets the two states, so running it again changes nothing. The show is kept apart in
        // the next handler, which does not reveal the mill itself and relies on this one for that.
        holder.onRewardedWatchedEvent.Add(() => (mill.IsActive, site.IsActive) = (true, false));
        holder.onceRewardedEvent.Add(() =>
        {
            // Starts almost flat, at a twentieth of its height, so that the tween seems to raise
            // the mill from the ground.
            mill.LocalScale = new(0.5f, 0.05f, 0.5f);
            mill.ScaleTo(1, 0.9f).Eased(Ease.OutElastic);
            sparkles.Play();
            PlayFx.Purchase();
        });

        // Holder and sparkles sit on the footing because it stays active while site and mill are
        // switched.
        return new Model(Footing, nameof(Windmill))
        {
            LocalPosition = Layout.Decoration,
            Components = { holder, sparkles },
            Children = { site, mill },
        };
    }

    private static Model BuildMill()
    {
        // 360 / 7 is about 51.4 degrees a second. The hub below carries the place and the 28
        // degree tilt, so that the sails can spin about their own z axis.
        var spin = new AutoBasicRotation { rotateVector = new(0, 0, -360 / TurnSeconds) };
        var sails = new Model(Sails, "Sails") { Components = { spin } };
        var hub = new SceneObject("Hub")
        {
            LocalPosition = new(0, 3.5f, -0.85f),
            LocalAngles = new(28, 0, 0),
            Children = { sails },
        };
        return new(Tower, "Mill")
        {
            IsActive = false,
            LocalAngles = new(0, 22, 0),
            Children = { hub },
        };
    }
}
