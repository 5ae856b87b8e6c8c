using System.Runtime.InteropServices;

namespace Millrace.Desktop;

/// <summary>
/// Watches the solid, plainly lit models in view from picture to picture, and keeps apart those that have come to
/// rest. A software renderer keeps what it drew of those (<see cref="StillPicture"/>), finished in the shadows of the
/// still casters, and copies it into each picture, shadowing it anew only where moving shadows may fall, while the
/// view, the light, the sky and the still models stay as they were. Once all that holds, it draws only the rest.
/// </summary>
internal sealed class StillModels
{
    private readonly Dictionary<MeshRenderer, Watch> _watches = [];

    /// <summary>Beyond this share of the picture, a change is drawn as if the whole had changed.</summary>
    private const float MostOfThePicture = 0.5f;

    private static readonly Rect Picture = new(-Vector2.One, Vector2.One);

    // What the kept picture holds: each still model's mesh and place when it was drawn.
    private readonly Dictionary<MeshRenderer, (Mesh Mesh, Bounds Bounds)> _keptPlaces = [];
    private (float Lowest, float Highest) _keptHeights;
    private Setting? _keptSetting;
    private Setting? _lastSetting;
    private long _picture;
    private int _watched;

    public List<DrawList.Item> Still { get; } = [];

    /// <summary>All the models in view but the still ones, once <see cref="Sort"/> has found a use for those.</summary>
    public List<DrawList.Item> Live { get; } = [];

    /// <summary>
    /// All the models in view, the <see cref="Still"/> ones first, as a picture drawn whole draws them: the kept picture
    /// holds the still ones drawn before the rest.
    /// </summary>
    public List<DrawList.Item> InOrder { get; } = [];

    /// <summary>
    /// After a <see cref="Keeping.Redraw"/>, the part of the picture that differs from what was kept, in clip space;
    /// none when the whole is drawn anew. Where a still model has left or changed, where one has come to rest, and where
    /// the still shadows have changed on what is kept.
    /// </summary>
    public Rect? Changed { get; private set; }

    /// <summary>After a <see cref="Keeping.Redraw"/>, the pixels that hold <see cref="Changed"/>; none for the whole.</summary>
    public PixelRect? Part { get; private set; }

    /// <summary>After a <see cref="Keeping.Redraw"/>, the still models that reach <see cref="Part"/>.</summary>
    public List<DrawList.Item> Redrawn { get; } = [];

    /// <summary>The height of the lowest point of what the kept picture holds, which a shadow may reach.</summary>
    public float Lowest => _keptHeights.Lowest;

    /// <summary>Sorts the models in view, and tells what is to become of the picture of the still ones.</summary>
    /// <param name="setting">Of <paramref name="view"/>, which the models are seen in.</param>
    /// <param name="shadowsChanged">
    /// Where the still models' shadows have changed since the last picture, if they have, in the clip space of the
    /// shadow map: the kept picture holds them there as they were.
    /// </param>
    public Keeping Sort(ReadOnlySpan<DrawList.Item> models, in View view, in Setting setting, Rect? shadowsChanged)
    {
        (_picture, _watched) = (_picture + 1, 0);
        Still.Clear();
        Live.Clear();
        foreach (var model in models)
            (IsStill(model) ? Still : Live).Add(model);
        InOrder.Clear();
        InOrder.AddRange(Still);
        InOrder.AddRange(Live);
        // Only solid, plainly lit models are watched; the rest of the view must not hide those gone.
        if (_watches.Count > _watched)
            ForgetTheGone();

        var (holds, wasHeld) = (setting == _lastSetting, setting == _keptSetting);
        _lastSetting = setting;
        if (Still.Count == 0 || !holds)
        {
            Forget();
            return Keeping.None;
        }
        if (wasHeld && IsKept() && shadowsChanged is null)
            return Keeping.Lay;

        Changed = wasHeld ? PartChanged(view, setting.ToShadow, shadowsChanged) : null;
        // A pixel more each way, for corners that round otherwise than the triangles do. The part is cleared whole,
        // so each model that reaches its pixels is drawn again, not only those that reach the change.
        Part = Changed is { } changed ? PixelRect.Within(changed, setting.Width, setting.Height, margin: 1) : null;
        var cleared = Part?.InClip(setting.Width, setting.Height);
        Redrawn.Clear();
        // A change that lies wholly beyond the picture redraws nothing.
        if (Part is not { IsEmpty: true })
        {
            foreach (var model in Still)
            {
                if (cleared is not { } part || view.OnScreen(PlaceOf(model)) is not { } across || across.Overlaps(part))
                    Redrawn.Add(model);
            }
        }

        _keptSetting = setting;
        _keptPlaces.Clear();
        _keptHeights = (float.MaxValue, float.MinValue);
        foreach (var model in Still)
        {
            var place = PlaceOf(model);
            _keptPlaces[model.Renderer] = (model.Mesh, place);
            _keptHeights = (Math.Min(_keptHeights.Lowest, place.Min.Y), Math.Max(_keptHeights.Highest, place.Max.Y));
        }
        return Keeping.Redraw;
    }

    /// <summary>
    /// Forgets what was kept, so that the picture is drawn whole once the view holds: when it moves, or when the
    /// picture was drawn over.
    /// </summary>
    public void Forget()
    {
        _keptSetting = null;
        _keptPlaces.Clear();
        Live.Clear();
    }

    private bool IsStill(in DrawList.Item model)
    {
        var material = model.Renderer.Material;
        if (material is not { Surface: null, IsTransparent: false })
            return false;

        ref var watch = ref CollectionsMarshal.GetValueRefOrAddDefault(_watches, model.Renderer, out var isKnown);
        watch.SeenAt = _picture;
        _watched++;
        var looks = new Looks(
            model.Mesh,
            model.Renderer.Owner.WorldMatrix,
            material.Tint,
            material.Glow,
            material.Gloss
        );
        if (!isKnown || watch.Looks != looks)
        {
            watch.Looks = looks;
            watch.Rest.Move(_picture);
            return false;
        }
        watch.Rest.Settle(_picture);
        return watch.Rest.IsStill;
    }

    private bool IsKept()
    {
        if (_keptPlaces.Count != Still.Count)
            return false;
        foreach (var model in Still)
        {
            if (!_keptPlaces.TryGetValue(model.Renderer, out var kept) || kept.Mesh != model.Mesh)
                return false;
        }
        return true;
    }

    /// <summary>Where what was kept and what is still now differ, or none when that is most of the picture.</summary>
    /// <param name="toShadow">To the clip space of the shadow map, where <paramref name="shadowsChanged"/> lies.</param>
    private Rect? PartChanged(View view, in Matrix4x4 toShadow, Rect? shadowsChanged)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        // Before what is kept is sorted from what has gone.
        var shadowed = shadowsChanged is { } shadows ? Shadowed(shadows, toShadow) : null;
        var gone = _keptPlaces.Count;
        foreach (var model in Still)
        {
            var isKnown = _keptPlaces.TryGetValue(model.Renderer, out var kept);
            if (isKnown && kept.Mesh == model.Mesh)
                gone--;
            else if (!Take(PlaceOf(model)) || (isKnown && !Take(kept.Bounds)))
                return null;
        }
        if (gone > 0)
        {
            foreach (var model in Still)
                _keptPlaces.Remove(model.Renderer);
            foreach (var (_, kept) in _keptPlaces)
            {
                if (!Take(kept.Bounds))
                    return null;
            }
        }
        if (shadowed is { } block && !Take(block))
            return null;
        // Only what lies in the picture counts.
        (low, high) = (Vector2.Clamp(low, Picture.Min, Picture.Max), Vector2.Clamp(high, Picture.Min, Picture.Max));
        var size = Vector2.Max(high - low, Vector2.Zero) / 2;
        return size.X * size.Y > MostOfThePicture ? null : new(low, high);

        // What lies wholly beyond the picture changes nothing in it.
        bool Take(in Bounds place)
        {
            if (view.OnScreen(place) is not { } across)
                return false;
            if (across.Overlaps(Picture))
                (low, high) = (Vector2.Min(low, across.Min), Vector2.Max(high, across.Max));
            return true;
        }
    }

    /// <summary>
    /// A box around the points of the kept models whose shadows lie in that part of the shadow map; none when there
    /// are none. Those between the heights of the kept models fill a slanting block, along the sunlight; and only the
    /// kept models that reach that block bound it more closely.
    /// </summary>
    private Bounds? Shadowed(Rect part, in Matrix4x4 toShadow)
    {
        if (!Matrix4x4.Invert(toShadow, out var fromShadow) || Block(part, fromShadow, _keptHeights) is not { } block)
            return null;
        var (lowest, highest) = (float.MaxValue, float.MinValue);
        foreach (var (_, kept) in _keptPlaces)
        {
            if (kept.Bounds.Overlaps(block))
                (lowest, highest) = (Math.Min(lowest, kept.Bounds.Min.Y), Math.Max(highest, kept.Bounds.Max.Y));
        }
        return lowest > highest ? null : Block(part, fromShadow, (lowest, highest));
    }

    /// <summary>A box around the points between the heights whose shadows lie in that part of the shadow map.</summary>
    private static Bounds? Block(Rect part, in Matrix4x4 fromShadow, (float Lowest, float Highest) heights)
    {
        Span<Vector3> corners = stackalloc Vector3[8];
        for (var i = 0; i < corners.Length; i++)
        {
            var across = new Vector2((i & 1) == 0 ? part.Min.X : part.Max.X, (i & 2) == 0 ? part.Min.Y : part.Max.Y);
            corners[i] = Vector3.Transform(new Vector3(across, (i & 4) == 0 ? -1 : 1), fromShadow);
        }
        // The corners of the cut block are where the block's edges meet the heights, and its own corners within them.
        Span<Vector3> ends = stackalloc Vector3[24];
        var count = 0;
        for (var i = 0; i < corners.Length; i++)
        {
            for (var along = 1; along < corners.Length; along <<= 1)
            {
                if ((i & along) == 0 && Within(corners[i], corners[i | along]) is var (from, to))
                    (ends[count++], ends[count++]) = (from, to);
            }
        }
        return count == 0 ? null : Bounds.Around(ends[..count]);

        (Vector3, Vector3)? Within(Vector3 from, Vector3 to)
        {
            var (lowest, highest) = heights;
            var rise = to.Y - from.Y;
            if (Math.Abs(rise) < 1e-6f)
                return from.Y >= lowest && from.Y <= highest ? (from, to) : null;
            var (low, high) = ((lowest - from.Y) / rise, (highest - from.Y) / rise);
            var (start, end) = (Math.Max(0, Math.Min(low, high)), Math.Min(1, Math.Max(low, high)));
            return start <= end ? (Vector3.Lerp(from, to, start), Vector3.Lerp(from, to, end)) : null;
        }
    }

    private static Bounds PlaceOf(in DrawList.Item model) =>
        model.Mesh.Bounds.Transform(model.Renderer.Owner.WorldMatrix);

    private void ForgetTheGone()
    {
        foreach (var (renderer, watch) in _watches)
        {
            if (watch.SeenAt != _picture)
                _watches.Remove(renderer);
        }
    }

    /// <summary>
    /// What a picture of the still models depends on besides them: the view, the light, the shadows' frame, the
    /// picture's size and the sky behind them.
    /// </summary>
    public readonly record struct Setting(
        Matrix4x4 ToClip,
        Vector3 Eye,
        Vector3 Forward,
        Lighting Lighting,
        Matrix4x4 ToShadow,
        float ShadowTexelWidth,
        int Width,
        int Height,
        Color Sky
    );

    private readonly record struct Looks(Mesh Mesh, Matrix4x4 Matrix, Color Tint, float Glow, float Gloss);

    private struct Watch
    {
        public Looks Looks;
        public long SeenAt;
        public Rest Rest;
    }
}

internal enum Keeping
{
    /// <summary>
    /// All is drawn as it is: there is nothing still to keep, or the setting has changed since the last picture, as
    /// it does while the view moves.
    /// </summary>
    None,

    /// <summary>The still models are drawn into the kept picture first, and that is laid in.</summary>
    Redraw,

    /// <summary>The kept picture is laid in as it is.</summary>
    Lay,
}
