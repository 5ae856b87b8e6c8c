/*
 * Lays out the popup for income earned while away and returns it as a PopupOffer whose texts are
 * filled in later. Build places the rows from top to bottom, keeps hold of the labels and the bar
 * that need values, and hands them over in Framing. The upper key is for the rewarded ad, with the
 * multiplier in Badge's tilted pill on its corner, and the lower key closes the popup.
 */
namespace Millrace.Content;

/// <summary>The template that offers what was earned away. Its close button is the one that takes the plain amount.</summary>
public static class OfflinePopup
{
    public static PopupOffer Build()
    {
        var dialog = new Dialog("Offline popup", Palette.Neutral, 1130);
        var description = dialog.Row(116, Dialog.Text(33, opacity: 0.8f));
        var pile = dialog.Row(350, new Showcase(Palette.Water, 380)).Prize;
        var amount = dialog.Row(550, new Pill(440, 108)).AddChild(new IconText(Icons.Coin, "", 66, maxWidth: 390));

        var gauge = dialog.Row(680, new Gauge(560, 64, Palette.Water));
        var time = gauge.AddChild(new IconText(Icons.Clock, "", 34));

        var watch = dialog.Key(840, Dialog.WatchName, Palette.Ad, Icons.Ad, "");
        var multiplier = new Caption("", 44) { Size = new(96, 0) };
        watch.Owner.Children.Add(Badge(multiplier));

        var plain = new Caption("", 40) { Size = new(500, 0) };
        var take = new ToyButton(Dialog.CloseName, Palette.Neutral, 560, 112) { Content = { plain } };
        take.Add(new PopIn());

        // The additional texts are told apart by position: the plain amount on the lower key, the
        // multiplier, the time, then the amount beside the coin. Reordering them would put values
        // in the wrong labels.
        return dialog.Framing(
            new PopupOffer
            {
                descriptionTextField = description,
                offerImage = pile,
                rewardedButton = watch,
                closeButton = dialog.Row(1005, take),
                additionalDescriptionTextFieldList = [plain, multiplier, time.Label, amount.Label],
                additionalImageList = [gauge.Bar],
            }
        );
    }

    private static Pill Badge(Label text) =>
        new(124, 76)
        {
            Anchor = Anchors.TopRight,
            Pivot = Anchors.Centre,
            Offset = new(-18, -10),
            LocalAngles = new(0, 0, -10),
            Color = Palette.Accent,
            Children = { text },
        };
}
