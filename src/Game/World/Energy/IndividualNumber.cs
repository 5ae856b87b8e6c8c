/*
 * Rebuilds a number's row of glyphs for each new text, reusing objects already on show. Initialize
 * sets the parent and calls CreateNumbers, which treats the old glyphs as spare, places new ones
 * from left to right, shelves the leftovers and then shifts the row. The two position fields carry
 * the layout from one character to the next.
 */
namespace TolvikGame.InGame.EnergySystem;

/// <summary>Spells a short text as a row of 3D glyphs along its parent's x axis.</summary>
public sealed class IndividualNumber : Component
{
    private const float Step = 0.525f;
    private const float HalfStep = Step / 2;
    /// <summary>
    /// The order must match suffixTemplateList: 'K' takes entry 0 and 'T' entry 3.
    /// </summary>
    private const string Units = "KMBT";

    public required IReadOnlyList<Template<SceneObject>> digitTemplateList;
    public required IReadOnlyList<Template<SceneObject>> suffixTemplateList;
    public required Template<SceneObject> minus;
    public required Template<SceneObject> plus;
    public required Template<SceneObject> dot;

    /// <summary>One slot for each character, empty where there is no glyph for it.</summary>
    private readonly List<SceneObject?> _localDigitGoList = [];

    // The glyphs that the next text needs too stay where they are; the others go back on the shelf.
    private readonly List<Glyph> _shown = [];
    private readonly List<Glyph> _spare = [];

    private SceneObject? _parent;
    private Vector3 _firstIndexPos;
    private Vector3 _lastIndexPos;

    /// <summary>
    /// Signs, separators and empty slots count too, so "+1.5K" gives 5.
    /// </summary>
    public int DigitCount => _localDigitGoList.Count;

    public List<SceneObject?> Initialize(string text, SceneObject parent)
    {
        _parent = parent;
        CreateNumbers(text);
        // This is the live list, which the next text clears and refills, so a caller must not keep
        // it.
        return _localDigitGoList;
    }

    public void CreateNumbers(string text)
    {
        _spare.AddRange(_shown);
        _shown.Clear();
        _localDigitGoList.Clear();
        // The position is worked out only if there is a glyph, so a character without one doesn't
        // move the cursor, though it still counts in text.Length.
        for (var i = 0; i < text.Length; i++)
            CreateNumberFromChar(text[i])?.LocalPosition = GetLocalPositionForObject(i, text.Length, text[i]);

        foreach (var glyph in _spare)
            GlyphShelf.Current.Put(glyph.Template, glyph.Object);
        _spare.Clear();

        var shift = (Math.Abs(_firstIndexPos.X) - Math.Abs(_lastIndexPos.X)) * 0.25f;
        // A separator moves the cursor by only HalfStep, so the row ends that much further left.
        if (text.AsSpan().ContainsAny('.', ','))
            shift += HalfStep;
        foreach (var glyph in _shown)
            glyph.Object.LocalPosition += Vector3.UnitX * shift;
    }

    public SceneObject? CreateNumberFromChar(char character)
    {
        if (TemplateOf(character) is not { } template)
        {
            _localDigitGoList.Add(null);
            return null;
        }

        var glyph = TakeSpare(template) ?? GlyphShelf.Current.Take(template);
        glyph.SetParent(_parent ?? Owner, keepWorldPose: false);
        // A reused glyph still has the pose from its last text.
        glyph.LocalPosition = Vector3.Zero;
        glyph.LocalAngles = new(0, 180, 0);
        _shown.Add(new(template, glyph));
        _localDigitGoList.Add(glyph);
        return glyph;
    }

    /// <summary>Moves the layout's cursor on to a glyph, so it must be asked for the glyphs in their order.</summary>
    public Vector3 GetLocalPositionForObject(int orderIndex, int count, char c)
    {
        if (count == 1)
            return _firstIndexPos = _lastIndexPos = Vector3.Zero;
        if (orderIndex > 0)
            return _lastIndexPos += Vector3.UnitX * (c is '.' or ',' ? HalfStep : Step);

        // Four characters start at -0.7875 and, in full steps, end at 0.7875.
        var start = count % 2 == 0 ? count * HalfStep - HalfStep : count / 2 - Step;
        return _firstIndexPos = _lastIndexPos = new(-start, 0, 0);
    }

    private Template<SceneObject>? TemplateOf(char character) =>
        character switch
        {
            >= '0' and <= '9' => digitTemplateList[character - '0'],
            'K' or 'M' or 'B' or 'T' => suffixTemplateList[Units.IndexOf(character)],
            '+' => plus,
            '-' => minus,
            '.' or ',' => dot,
            _ => null,
        };

    private SceneObject? TakeSpare(Template<SceneObject> template)
    {
        for (var i = 0; i < _spare.Count; i++)
        {
            var glyph = _spare[i];
            if (glyph.Template != template)
                continue;
            // Taken out so that one object can't fill both slots of "11", or be shelved while it
            // is on show.
            _spare.RemoveAt(i);
            return glyph.Object;
        }
        return null;
    }

    private readonly record struct Glyph(Template<SceneObject> Template, SceneObject Object);
}
