/*
 * Builds the settings window and the SettingsManager that runs it. The manager sits on an outer
 * object and the sheet is its child, because the sheet starts inactive and the manager must not be
 * switched off with it. Three switch keys supply both a button and a status label, and two further
 * buttons close the window.
 */
namespace Millrace.Content;

public static class SettingsWindow
{
    /// <summary>The manager, on an object that stays active and holds the window.</summary>
    public static SettingsManager Build()
    {
        // Keys 232 wide and 262 apart leave gaps of 30. The three span 756 of the sheet's 900.
        var sound = new SwitchKey("Sound", HudIcons.Speaker, -262);
        var music = new SwitchKey("Music", HudIcons.Notes, 0);
        var vibration = new SwitchKey("Vibration", HudIcons.Vibration, 262);

        // With its pivot at the centre, the disc's middle lies 26 left of and 22 below the corner.
        // Its radius of 48 makes it jut out 22 to the right and 26 above.
        var close = ToyButton.Disc("Close settings", Palette.Alert, Icons.Close, 96);
        (close.Anchor, close.Pivot, close.Offset) = (Anchors.TopRight, Anchors.Centre, new(-26, -22));
        var done = new ToyButton("Back to the mill", Palette.Accent, 520, 130)
        {
            Anchor = Anchors.Bottom,
            Offset = new(0, 108),
            Content = { new Caption("Back to the mill", Caption.Large) },
        };
        var version = new Label($"Millrace {Device.AppVersion}")
        {
            Anchor = Anchors.Bottom,
            Offset = new(0, 60),
            FontSize = Caption.Small,
            Color = Palette.Disabled,
        };

        var window = new Sheet("Settings", Palette.Neutral, 900, 720)
        {
            Content = { sound, music, vibration, done, version, close },
        };
        // Add returns the manager, so callers reach the outer object through its Owner.
        return new SceneObject("Settings") { Children = { window } }.Add(
            new SettingsManager
            {
                panel = window,
                openImg = HudIcons.SwitchOn,
                closeImg = HudIcons.SwitchOff,
                soundButton = sound,
                soundButtonText = sound.Status,
                musicButton = music,
                musicButtonText = music.Status,
                hapticButton = vibration,
                hapticButtonText = vibration.Status,
                exitButton = close,
                exitButton2 = done,
            }
        );
    }

    /// <summary>
    /// Starts out looking switched on, in both sprite and text, until the manager sets them. The
    /// name stands 152 above the middle, clear of the key's own half height of 116.
    /// </summary>
    private sealed class SwitchKey : Button
    {
        public SwitchKey(string name, Sprite icon, float x)
            : base(name)
        {
            (Size, Offset, Sprite) = (new(232), new(x, 64), HudIcons.SwitchOn);
            Add(new ButtonFeel());
            AddChild(new Label(name) { Offset = new(0, 152), Color = Palette.Ink });
            AddChild(new Picture(icon, 108) { Offset = new(0, 36) });
            Status = AddChild(new Caption(SettingsManager.OnText, 44) { Offset = new(0, -56) });
        }

        public Label Status { get; }
    }
}
