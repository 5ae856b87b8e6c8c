namespace Millrace.Content;

/// <summary>The ways to point at something on the screen.</summary>
public static class Pointing
{
    private const float ClickPeriod = 1;
    private const float QuickPeriod = 0.36f;
    private const float FromBelow = 24;
    private const float FromTheRight = 80;
    private const float FromAbove = 170;
    private const float FromAboveLeft = 220;
    private const float FromAboveRight = 140;
    private const float FromLowRight = 100;

    /// <summary>A frame alone: look here.</summary>
    public static Marker Frame(Aim aim) => new(aim) { Children = { new Halo() } };

    /// <summary>Clicks the lower right of the target, which leaves its words readable.</summary>
    public static Marker Click(Aim aim) => Framed(aim, new(FromBelow, ClickPeriod) { Anchor = new(0.84f, 0.3f) });

    /// <summary>For a target with words above and under it.</summary>
    public static Marker ClickFromTheRight(Aim aim) =>
        Framed(aim, new(FromTheRight, ClickPeriod) { Anchor = new(0.84f, 0.36f) });

    /// <summary>For a target with no room under it.</summary>
    public static Marker ClickFromAbove(Aim aim) =>
        Framed(aim, new(FromAbove, ClickPeriod) { Anchor = new(0.93f, 0.6f) });

    /// <summary>
    /// For the end of a target whose words run up to it, with no room under it or beside it. The ripple is small enough
    /// to stay clear of the words.
    /// </summary>
    public static Marker ClickFromAboveRight(Aim aim) =>
        Framed(aim, new(FromAboveRight, ClickPeriod, ripple: 80) { Anchor = new(0.93f, 0.55f) });

    /// <summary>
    /// For a button whose words and price reach across it to its right end, with room beside it: the fingertip lands
    /// low on that end and the hand lies beside the button, its ripple small enough to stay clear of the words.
    /// </summary>
    public static Marker ClickTheRightEnd(Aim aim) =>
        Framed(aim, new(FromLowRight, ClickPeriod, ripple: 80) { Anchor = new(0.97f, 0.3f) });

    /// <summary>For a target with words to its right and under it.</summary>
    public static Marker ClickFromAboveLeft(Aim aim) =>
        Framed(aim, new(FromAboveLeft, ClickPeriod) { Anchor = new(0.33f, 0.55f) });

    public static Marker ClickQuickly(Aim aim) => new(aim) { Children = { new ClickingHand(FromBelow, QuickPeriod) } };

    private static Marker Framed(Aim aim, ClickingHand hand) => new(aim) { Children = { new Halo(), hand } };
}
