namespace Millrace.Content;

/// <summary>What is drawn over what, from back to front. Signs in the world lie under all of these.</summary>
public static class CanvasOrder
{
    public const int Hud = 0;
    public const int TutorialBlocker = 20;
    public const int TutorialCue = 30;

    /// <summary>HUD controls that stay usable during a tutorial.</summary>
    public const int AlwaysUsable = 35;

    /// <summary>What the player opens over the game covers the tutorials' hands and notes.</summary>
    public const int Panel = 38;
    public const int Store = 40;
    public const int PinPopup = 45;
    public const int OverPinPopup = 46;
    public const int Popup = 50;
    public const int Settings = 60;
    public const int Banner = 70;
    public const int Ad = 80;

    /// <summary>A word about an ad, which may have to be read over one.</summary>
    public const int Notice = 85;
    public const int Fader = 90;

    /// <summary>The logo and loading screens, which hide the banner until the game is up.</summary>
    public const int Opening = 100;
}
