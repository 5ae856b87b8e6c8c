namespace Millrace.Content;

/// <summary>While progress can't be saved, a small notice under the top row says so and why. It goes by itself
/// once a save gets through.</summary>
public sealed class SaveNotice : Component
{
    public const string Heading = "Progress is not being saved";
    public const string DiskFull = "The disk is full";
    public const string NotWritable = "The game's folder can't be written to";
    public const string Refused = "A save file can't be written over";

    private readonly Label _reason = new Caption(fontSize: Caption.Small)
    {
        Size = new(520, 40),
        Offset = new(0, -18),
        Color = Palette.Paper,
    };

    private Pill _pill = null!;

    /// <summary>The notice, hidden; it sits below the balance and its income figure, clear of the keys and the board.</summary>
    public static UiElement Build()
    {
        var notice = new SaveNotice();
        notice._pill = new Pill(548, 96)
        {
            Anchor = Anchors.Top,
            Pivot = Anchors.Top,
            Offset = new(0, -214),
            BorderColor = Palette.Alert,
            IsActive = false,
            Children =
            {
                new Caption(Heading, Caption.Small) { Size = new(520, 40), Offset = new(0, 18) },
                notice._reason,
            },
        };
        return new UiElement("Save notice")
        {
            Stretch = Stretch.Both,
            Components = { notice },
            Children = { notice._pill },
        };
    }

    protected override void LateFrame()
    {
        var trouble = Device.Saves.Trouble;
        _pill.IsActive = trouble != SaveTrouble.None || Device.Saves.Refused.Count > 0;
        _reason.Text = trouble switch
        {
            SaveTrouble.DiskFull => DiskFull,
            SaveTrouble.NotWritable => NotWritable,
            _ => Refused,
        };
    }
}
