/*
 * Draws the pointing glove from shapes and poses it through a single value, Lift. The setter
 * scales and shifts the picture so that a pressing fingertip lies exactly on the element's
 * position, which lets callers place a hand by its target alone. ClickingHand drives Lift from
 * real time in its arrangement and adds a ripple; other owners can set Lift themselves.
 */
using static Millrace.Engine.Shape;

namespace Millrace.Content;

/// <summary>A white glove whose fingertip is at the element's position.</summary>
public class Hand : UiElement
{
    private const float Span = 190;
    private const float Hover = 26;

    private static readonly Vector2 Tip = new(-0.2f, 0.86f);
    /// <summary>
    /// Must stay below Tip: static fields are set in textual order, and Draw reads Tip for the
    /// finger.
    /// </summary>
    private static readonly Icon Glove = Draw();

    private readonly Picture _glove = new(Glove, Span);

    /// <param name="angle">Anticlockwise from pointing up.</param>
    public Hand(float angle = 24)
        : base(nameof(Hand))
    {
        (Pivot, LocalAngles) = (Anchors.Centre, new(0, 0, angle));
        Children.Add(_glove);
        // Zero is already the field's value, but only the setter places and scales the glove.
        Lift = 0;
    }

    /// <summary>From 0, pressing, to 1, drawn back.</summary>
    public float Lift
    {
        get;
        set
        {
            field = value;
            var scale = float.Lerp(0.92f, 1.04f, value);
            _glove.LocalScale = new(scale);
            // At lift 0 the scale is 0.92 and the offset about (17, -75), which cancels the tip's
            // place in the picture; at lift 1 the tip ends 26 below the position, along the tilted
            // hand.
            _glove.Offset = -Tip * (Span / 2 * scale) - Vector2.UnitY * (Hover * value);
        }
    }

    private static Icon Draw()
    {
        var finger = Line(0.27f, (Tip.X, 0.73f), (Tip.X, -0.2f));
        var knuckles =
            Line(0.26f, (0.06f, 0.22f), (0.06f, -0.2f))
            + Line(0.25f, (0.3f, 0.15f), (0.3f, -0.2f))
            + Line(0.23f, (0.53f, 0.05f), (0.53f, -0.2f));
        var thumb = Line(0.27f, (-0.62f, 0), (-0.44f, -0.22f), (-0.2f, -0.44f));
        var skin = finger + knuckles + thumb + Box(0.155f, -0.29f, 0.98f, 0.68f, 0.28f);
        var cuff = Box(0.14f, -0.71f, 0.86f, 0.22f, 0.09f);
        var whole = (skin + cuff).Grown(0.055f);
        var creases =
            Line(0.04f, (-0.065f, 0.26f), (-0.065f, 0.02f))
            + Line(0.04f, (0.185f, 0.2f), (0.185f, 0))
            + Line(0.04f, (0.42f, 0.11f), (0.42f, -0.04f))
            + Line(0.04f, (-0.335f, -0.08f), (-0.335f, -0.17f));
        // Layers go from back to front, so the grown ink shape shows only as an outline. The white
        // is the skin's overlap with itself moved up and left, which leaves a bluish rim at the
        // lower right.
        return new(
            (whole.Moved(0.05f, -0.07f), Palette.Ink.WithAlpha(0.3f)),
            (whole, Palette.Ink),
            (skin, Color.Hex(0xD3E0F0)),
            (skin & skin.Moved(-0.06f, 0.1f), Color.White),
            (creases, Palette.Ink),
            (cuff.Grown(0.045f), Palette.Ink),
            (cuff, Palette.Accent),
            (Line(0.05f, (-0.17f, -0.67f), (0.3f, -0.67f)), Palette.Accent.Lighter(0.5f))
        );
    }
}

/// <summary>A hand that clicks its spot over and over, with a ripple at each click.</summary>
public sealed class ClickingHand : Hand
{
    private const float PressShare = 0.3f;

    private readonly float _period;
    private readonly Picture _ripple;

    /// <param name="ripple">The width of the ring at the end of a click.</param>
    public ClickingHand(float angle, float period, float ripple = 130)
        : base(angle)
    {
        _period = period;
        _ripple = new(Icons.Ring, ripple);
        // The base constructor has already added the glove as first child; it goes to the front so
        // that the ripple spreads behind it.
        var glove = Children[0];
        Children.Add(_ripple);
        glove.MoveToFront();
    }

    protected override void Arrange()
    {
        var phase = (float)(Time.RealNow / _period % 1);
        // With a period of 1 second, the finger presses for 0.3 seconds, is furthest back at 0.65
        // and is down again at 1, where the next ripple starts.
        Lift = phase < PressShare ? 0 : Maths.Sin(180 * Maths.InverseLerp(PressShare, 1, phase));
        _ripple.LocalScale = new(float.Lerp(0.25f, 1, Ease.OutQuad(phase)));
        _ripple.Opacity = 1 - phase;
    }
}
