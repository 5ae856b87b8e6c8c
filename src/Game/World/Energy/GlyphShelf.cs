namespace TolvikGame.InGame.EnergySystem;

/// <summary>Glyphs that no number shows at the moment. Dozens of numbers change every second, so they share them.</summary>
internal sealed class GlyphShelf
{
    /// <summary>Every digit has its turn at being on all pieces at once, and would leave a heap behind.</summary>
    private const int MostOfAKind = 6;

    /// <summary>Never part of the scene, so nothing under it is drawn.</summary>
    private readonly SceneObject _holder = new(nameof(GlyphShelf));
    private readonly Dictionary<Template<SceneObject>, Stack<SceneObject>> _stacks = [];

    public static GlyphShelf Current => Run.State<GlyphShelf>();

    /// <summary>A shelved glyph of this template, or else a new one, for the caller to place.</summary>
    public SceneObject Take(Template<SceneObject> template) =>
        _stacks.TryGetValue(template, out var stack) && stack.TryPop(out var glyph) ? glyph : template();

    public void Put(Template<SceneObject> template, SceneObject glyph)
    {
        if (!_stacks.TryGetValue(template, out var stack))
            _stacks[template] = stack = new();
        if (stack.Count == MostOfAKind)
        {
            glyph.Destroy();
            return;
        }

        glyph.SetParent(_holder, keepWorldPose: false);
        stack.Push(glyph);
    }
}
