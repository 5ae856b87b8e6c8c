using System.Runtime.InteropServices;

namespace Millrace.Desktop;

/// <summary>
/// Watches the solid, plainly lit models in view from picture to picture, and keeps apart those that have come to
/// rest. A software renderer keeps what it drew of those, unshadowed (<see cref="StillPicture"/>), and lays it into
/// each picture, with the shadows of the moment, while the view, the light and the still models stay as they were.
/// Once all that holds, it draws only the rest.
/// </summary>
internal sealed class StillModels
{
    private readonly Dictionary<MeshRenderer, Watch> _watches = [];

    /// <summary>Beyond this share of the picture, a change is drawn as if the whole had changed.</summary>
    private const float MostOfThePicture = 0.5f;

    // What the kept picture holds: each still model's mesh and place when it was drawn.
    private readonly Dictionary<MeshRenderer, (Mesh Mesh, Bounds Bounds)> _keptPlaces = [];
    private Setting? _keptSetting;
    private Setting? _lastSetting;
    private long _picture;
    private int _watched;

    public List<DrawList.Item> Still { get; } = [];

    /// <summary>All the models in view but the still ones, once <see cref="Sort"/> has found a use for those.</summary>
    public List<DrawList.Item> Live { get; } = [];

    /// <summary>
    /// After a <see cref="Keeping.Redraw"/>, the part of the picture that differs from what was kept, in clip space;
    /// none when the whole is drawn anew. Where a still model has left or changed, and where one has come to rest.
    /// </summary>
    public Rect? Changed { get; private set; }

    /// <summary>After a <see cref="Keeping.Redraw"/>, the pixels that hold <see cref="Changed"/>; none for the whole.</summary>
    public PixelRect? Part { get; private set; }

    /// <summary>After a <see cref="Keeping.Redraw"/>, the still models that reach <see cref="Part"/>.</summary>
    public List<DrawList.Item> Redrawn { get; } = [];

    /// <summary>Sorts the models in view, and tells what is to become of the picture of the still ones.</summary>
    /// <param name="setting">Of <paramref name="view"/>, which the models are seen in.</param>
    public Keeping Sort(ReadOnlySpan<DrawList.Item> models, in View view, in Setting setting)
    {
        (_picture, _watched) = (_picture + 1, 0);
        Still.Clear();
        Live.Clear();
        foreach (var model in models)
            (IsStill(model) ? Still : Live).Add(model);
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
        if (wasHeld && IsKept())
            return Keeping.Lay;

        Changed = wasHeld ? PartChanged(view) : null;
        // A pixel more each way, for corners that round otherwise than the triangles do. The part is cleared whole,
        // so each model that reaches its pixels is drawn again, not only those that reach the change.
        Part = Changed is { } changed ? PixelRect.Within(changed, setting.Width, setting.Height, margin: 1) : null;
        var cleared = Part?.InClip(setting.Width, setting.Height);
        Redrawn.Clear();
        foreach (var model in Still)
        {
            if (cleared is not { } part || view.OnScreen(PlaceOf(model)) is not { } across || across.Overlaps(part))
                Redrawn.Add(model);
        }

        _keptSetting = setting;
        _keptPlaces.Clear();
        foreach (var model in Still)
            _keptPlaces[model.Renderer] = (model.Mesh, PlaceOf(model));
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
    private Rect? PartChanged(View view)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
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
        // Only what lies in the picture counts.
        (low, high) = (Vector2.Clamp(low, -Vector2.One, Vector2.One), Vector2.Clamp(high, -Vector2.One, Vector2.One));
        var size = Vector2.Max(high - low, Vector2.Zero) / 2;
        return size.X * size.Y > MostOfThePicture ? null : new(low, high);

        bool Take(in Bounds place)
        {
            if (view.OnScreen(place) is not { } across)
                return false;
            (low, high) = (Vector2.Min(low, across.Min), Vector2.Max(high, across.Max));
            return true;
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
    /// What a picture of the still models depends on besides them: the view, the light, the shadows' frame and the
    /// picture's size.
    /// </summary>
    public readonly record struct Setting(
        Matrix4x4 ToClip,
        Vector3 Eye,
        Vector3 Forward,
        Lighting Lighting,
        Matrix4x4 ToShadow,
        float ShadowLift,
        int Width,
        int Height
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
