namespace Millrace.Content;

/// <summary>Sits on the key of a prop's offer while the board is full.</summary>
public static class NoRoomTag
{
    public const string Text = "No room";

    public static void PutOn(Button key)
    {
        var tag = key.AddChild(
            new Pill(148, 48)
            {
                Color = Palette.Alert,
                Anchor = Anchors.Top,
                Pivot = Anchors.Centre,
                IsActive = false,
                Children = { new Caption(Text, Caption.Small) },
            }
        );
        key.Add(new FreeCellGuard { button = key, notice = tag });
    }
}
