/*
 * Holds the base colours that the world, the windows and the icons share; other code derives its
 * shades from them with Lighter, Darker and WithAlpha, so a change here moves those too. Icons and
 * AppIcon read them in static initialisers, so no colour here should be computed from such a
 * class, or one side could see values not yet set.
 */
namespace Millrace.Content;

public static class Palette
{
    public static readonly Color Grass = Color.Hex(0x8FD162);
    public static readonly Color Leaf = Color.Hex(0x58B353);
    public static readonly Color Pine = Color.Hex(0x2F9463);
    public static readonly Color Earth = Color.Hex(0xB98F5E);
    public static readonly Color Sand = Color.Hex(0xF0DFAE);
    /// <summary>
    /// Also colours the app icon, both its river and, much lightened, the sky behind the wheel.
    /// </summary>
    public static readonly Color Water = Color.Hex(0x3BB4E8);
    public static readonly Color Foam = Color.Hex(0xEDFAFF);
    public static readonly Color Stone = Color.Hex(0xE6E0D0);
    public static readonly Color Rock = Color.Hex(0xAEB4BC);
    public static readonly Color Wood = Color.Hex(0xB57B48);
    public static readonly Color Steel = Color.Hex(0xB9C4D0);
    public static readonly Color Road = Color.Hex(0x59616E);
    public static readonly Color Roof = Color.Hex(0xE8573F);
    public static readonly Color Energy = Color.Hex(0xFFD93B);
    public static readonly Color FullLine = Color.Hex(0x3DDC84);

    /// <summary>
    /// Used at many opacities, from 0.35 for a card's shadow to 0.92 for a pill.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x23324A);
    public static readonly Color Paper = Color.Hex(0xFFF9EC);
    public static readonly Color Gold = Color.Hex(0xFFC933);
    public static readonly Color Buy = Color.Hex(0x2FAE66);
    public static readonly Color Ad = Color.Hex(0x9B5DE5);
    public static readonly Color Neutral = Color.Hex(0x3E8EDE);
    public static readonly Color Accent = Color.Hex(0xF28C34);
    public static readonly Color Alert = Color.Hex(0xE5534B);
    /// <summary>
    /// The default IdleTint of a ToyButton, and the text colour of a multiplier not yet earned.
    /// </summary>
    public static readonly Color Disabled = Color.Hex(0x6B7686);

    /// <summary>A key that is disabled nearly all the time, and meanwhile shows a goal or a countdown.</summary>
    public static readonly Color Dormant = Color.Hex(0x35507A);
}
