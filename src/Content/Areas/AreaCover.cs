/*
 * Builds the raised land that hides a locked area, with its price, ad and padlock signs, and wires
 * them into the container it returns. Build picks a sign size from the footprint, hangs the sign
 * on the land and sets four dust emitters beside it. Land meshes are kept by footprint, so covers
 * over equal footprints share one. SinkingLand watches the land's height and, once something
 * lowers it below zero, shrinks the sign and plays the dust a single time.
 */
using System.Collections.Concurrent;

namespace Millrace.Content;

/// <summary>The land over a locked area, and the sign on it.</summary>
internal static class AreaCover
{
    /// <summary>
    /// The top of the turf above the cover's origin. The sign, the plants and the crumbs are placed
    /// by it, so they move together if it changes.
    /// </summary>
    private const float TurfY = 0.36f;

    /// <summary>A sandy path parts each plot from the next.</summary>
    private const float PathWidth = 0.46f;

    private static readonly Vector2 SignSize = new(240, 92);
    private static readonly Vector2 NarrowSignSize = new(128, 116);
    private static readonly ConcurrentDictionary<Bounds, Mesh> Lands = new();

    /// <summary>What grows on each cell of an area that an ad opens.</summary>
    public static readonly Mesh Orchard = new MeshBuilder()
        .Cone(new(0, -1.4f, 0), new(0, TurfY - 0.05f, 0), 0.75f, Palette.Earth, sides: 7, tipRadius: 0.55f)
        .At(new(0, TurfY - 0.05f, 0), Vector3.Zero, new(0.52f), tree => tree.Add(Flora.Cherry))
        .Build();

    public static MergeAreaLockedContainer Build(string name, Bounds footprint)
    {
        // A footprint one cell wide, like area 4 of the board, gets the narrow sign; anything
        // wider gets the wide one.
        var size = footprint.Size.X > Layout.CellSize ? SignSize : NarrowSignSize;
        var (price, dearPrice) = (Line(Icons.Coin, "", size), Line(Icons.Coin, "", size));
        var (buy, tooDear) = (SignPlate.Ready(Palette.Buy, price), SignPlate.Waiting(dearPrice));
        // AdOffer runs once for each plate, so the two plates never share elements.
        var (ad, noAd) = (SignPlate.Ready(Palette.Ad, AdOffer(size)), SignPlate.Waiting(AdOffer(size)));
        var button = new Button(name)
        {
            Size = size,
            Color = Color.Clear,
            Components =
            {
                new ButtonFeel(),
                new GivesWay { ShowsOnlyWhole = true },
            },
            Children = { buy, tooDear, ad, noAd },
        };
        // Sits beside the button and not inside it, so either can be hidden without the other.
        var padlock = new UiElement("Padlock")
        {
            IsActive = false,
            Size = new(SignSize.Y),
            Components = { new GivesWay { ShowsOnlyWhole = true } },
            Children = { SignPlate.Waiting(new Picture(Icons.Lock, 52)) },
        };
        var sign = new WorldCanvas { LocalPosition = new(0, TurfY, 0), Children = { button, padlock } };
        var land = new Model(Lands.GetOrAdd(footprint, BuildLand), "Land") { Children = { sign } };
        var dust = Dust(footprint.Size);
        land.Add(new SinkingLand(sign, dust));

        // The dust hangs from the cover and not from the land, so it stays at turf height while
        // the land sinks.
        return new SceneObject("Cover") { Children = { land, dust.Select(edge => edge.Owner) } }.Add(
            new MergeAreaLockedContainer
            {
                buyCanvasActive = buy,
                buyCanvasDeActive = tooDear,
                buyButton = button,
                buyTextActive = price.Label,
                buyTextDeActive = dearPrice.Label,
                rewardedCanvasActive = ad,
                rewardedCanvasDeActive = noAd,
                lockedTransform = land,
                lockCanvas = padlock,
                canvasRoot = button,
            }
        );
    }

    private static IconText Line(Sprite icon, string text, Vector2 size) => new(icon, text, 44, size.X - 24);

    private static UiElement[] AdOffer(Vector2 size) =>
        size == SignSize
            ? [new IconText(Icons.Ad, "Watch ad", 34, size.X - 24)]
            : [new Picture(Icons.Ad, 42) { Offset = new(0, 22) }, new Caption("Watch", 32) { Offset = new(0, -20) }];

    private static Mesh BuildLand(Bounds footprint)
    {
        var size = footprint.Size;
        // This is in the board's coordinates while the mesh is built about the origin, hence the
        // shift by the centre below. Plants keep 0.37 inside the turf, whose own edge is 0.23 in.
        var plot = new Rect(Flat(footprint.Min) + new Vector2(0.6f), Flat(footprint.Max) - new Vector2(0.6f));
        // Seeding from the corner gives a footprint the same shade each time it is built.
        var green = Color.Lerp(
            Palette.Grass,
            Palette.Leaf,
            new Random((int)(footprint.Min.X * 3 + footprint.Min.Z * 7)).Range(0.05f, 0.5f)
        );
        // For a flat footprint the earth reaches from -1.35, below the basin's bed, up to 0.15.
        // The sand lies 0.01 above it, and the turf stands from 0.04 to 0.36, leaving 0.23 of sand
        // bare on each side.
        return new MeshBuilder()
            .Box(new(0, -0.6f, 0), size + new Vector3(0, 1.5f, 0), Palette.Earth, 0)
            .Tile(new(0, 0.16f, 0), Flat(size), Palette.Sand)
            .Box(new(0, TurfY - 0.16f, 0), size + new Vector3(-PathWidth, 0.32f, -PathWidth), green, 0.15f)
            .At(-footprint.Centre, plants => plants.Scatter(plot, 1.7f, Meadow.Verge, TurfY))
            .Build();

        static Vector2 Flat(Vector3 point) => new(point.X, point.Z);
    }

    /// <summary>Crumbs fly from the rim only, which leaves the land in view as it goes down.</summary>
    private static ParticleEmitter[] Dust(Vector3 size)
    {
        var (across, along) = (Vector3.UnitX * size.X / 2, Vector3.UnitZ * size.Z / 2);
        return [Crumbs(along, across), Crumbs(-along, across), Crumbs(across, along), Crumbs(-across, along)];
    }

    /// <summary>
    /// The reach is half an edge, so the burst is about one crumb for each unit of edge: an edge of
    /// 6 has a reach of 3, a burst of 6 and a rate of 21.
    /// </summary>
    private static ParticleEmitter Crumbs(Vector3 middle, Vector3 reach) =>
        new SceneObject("Crumbs") { LocalPosition = middle with { Y = TurfY } }.Add(
            new ParticleEmitter
            {
                Sprite = Icons.Square,
                Burst = (int)(reach.Length() * 2),
                Rate = reach.Length() * 7,
                Duration = 0.5f,
                Extents = reach,
                Speed = (4, 8),
                Gravity = 20,
                Lifetime = (0.45f, 0.7f),
                Size = (0.3f, 0.6f),
                Spin = (-360, 360),
                EndSize = 0.5f,
                FadeFrom = 0.8f,
                Colors = [Palette.Earth, Palette.Earth.Darker(0.25f), Palette.Leaf, Palette.Foam],
            }
        );

    /// <summary>When the land starts down, puts its sign away and raises dust.</summary>
    private sealed class SinkingLand(SceneObject sign, ParticleEmitter[] dust) : Component
    {
        protected override void LateFrame()
        {
            if (Owner.LocalPosition.Y >= 0)
                return;
            sign.ScaleTo(0, 0.25f).Eased(Ease.InBack);
            Array.ForEach(dust, edge => edge.Play());
            // Without this, each later frame with the land below zero would start the shrinking
            // and the dust again.
            IsEnabled = false;
        }
    }
}
