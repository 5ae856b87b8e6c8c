/*
 * Builds a key from two stacked images, a dark base and a lighter face that carries the content,
 * and repaints them from the button's state. Once the constructor has made the parts, a state
 * change or a new tint runs Paint, which sets colours, face offset and content opacity together,
 * while ButtonFeel scales the same parts. Paint touches all of them, so they must exist before a
 * tint is set.
 */
namespace Millrace.Content;

/// <summary>The game's button: a chunky key that rises to the pointer, sinks when pressed and greys out when disabled.</summary>
public sealed class ToyButton : Button
{
    private readonly Image _base;
    private readonly Image _face;
    private readonly UiElement _content;
    private readonly float _travel;

    public ToyButton(string name, Color tint, float width, float height)
        : base(name)
    {
        Size = new(width, height);
        Color = Color.Clear;
        // How much shorter the face is than the base: 11.2 for a key 140 high, never under 6 or
        // over 12.
        _travel = Math.Clamp(height * 0.08f, 6, 12);
        _content = new UiElement("Content") { Stretch = Stretch.Both };
        _face = new Image("Face")
        {
            Stretch = Stretch.Both,
            Size = new(0, -_travel),
            BottomTint = Color.Hex(0xDDE2EA),
            BorderWidth = 3,
            Children = { _content },
        };
        _base = AddChild(new Image("Base") { Stretch = Stretch.Both, Children = { _face } });
        Rounding = Math.Min(36, height * 0.36f);
        Tint = tint;
        // Scales the base, which takes the face and content along, and leaves the button's own
        // rectangle as it is.
        Add(new ButtonFeel(_base));
        OnStateChanged.Add(_ => Paint());
    }

    /// <summary>What the key carries.</summary>
    public Members<SceneObject> Content => _content.Children;

    public Color Tint
    {
        get;
        set
        {
            field = value;
            Paint();
        }
    }

    /// <summary>The key's colour while it is disabled.</summary>
    public Color IdleTint
    {
        get;
        init
        {
            field = value;
            Paint();
        }
    } = Palette.Disabled;

    public float Rounding
    {
        set => _base.CornerRadius = _face.CornerRadius = value;
    }

    /// <summary>A round key with just an icon.</summary>
    public static ToyButton Disc(string name, Color tint, Sprite icon, float size) =>
        new(name, tint, size, size + 4) { Rounding = Round, Content = { new Picture(icon, size * 0.54f) } };

    private void Paint()
    {
        var tint = State == ButtonState.Disabled ? IdleTint : Tint;
        _base.Color = tint.Darker(0.38f);
        _face.Color = tint.Lighter(State == ButtonState.Hovered ? 0.2f : 0.08f);
        _face.BorderColor = tint.Lighter(0.32f);
        // For a travel of 11.2 the face rests 5.6 up, flush with the base's top and showing 11.2
        // of it below; pressed, it drops to -2.8 and still shows 2.8.
        _face.Offset = new(0, State == ButtonState.Pressed ? -_travel / 4 : _travel / 2);
        _content.Opacity = State == ButtonState.Disabled ? 0.7f : 1;
    }
}
