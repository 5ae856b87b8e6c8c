/*
 * Builds the dialogs that present a wheel or a gift, and returns each as a PopupOffer whose fields
 * point at the parts to be filled in later. Rows are placed on a Dialog by depth, and its Framing
 * makes it into the view. MergeOffer, Gift and BonusGift share FreeProp, while NewLevel lays out
 * its own rows. A call makes a new dialog, so popups share only the constants.
 */
namespace Millrace.Content;

/// <summary>The templates of the popups that show a prop.</summary>
public static class PropPopups
{
    private const float StageDepth = 310;
    private const float StageSize = 440;
    private const int GiftsBeforeBonus = 3;

    private static readonly Color GiftPink = Color.Hex(0xEE6A9E);

    /// <summary>Its two additional texts are the income of the level before and of the new one.</summary>
    public static PopupOffer NewLevel(Sprite unit, string caption)
    {
        var dialog = new Dialog("New level popup", Palette.Accent, 1000);
        var prize = dialog.Row(StageDepth, new Showcase(Palette.Water, StageSize)).Prize;
        var before = new IconText(unit, "", 46, maxWidth: 230);
        var after = new IconText(unit, "", 56, maxWidth: 250);
        dialog.Row(620, Dialog.Text(34, caption, opacity: 0.7f));
        // The up arrow is turned by a quarter so that it points from the old income to the new
        // one.
        dialog.Row(
            710,
            new Stack(Axis.X)
            {
                Spacing = 24,
                Children =
                {
                    new Pill(260, 88) { Color = Palette.Disabled, Children = { before } },
                    new Picture(Icons.ArrowUp, 64) { Color = Palette.Buy, LocalAngles = new(0, 0, -90) },
                    new Pill(290, 104) { Children = { after } },
                },
            }
        );
        // Here the description field is the level tag, whereas FreeProp puts a sentence there and
        // the tag in the additional list. Code that fills the texts has to know which layout it
        // has.
        return dialog.Framing(
            new PopupOffer
            {
                offerImage = prize,
                descriptionTextField = LevelTag(dialog),
                additionalDescriptionTextFieldList = [before.Label, after.Label],
                directClaimButton = dialog.Key(880, Dialog.ConfirmName, Palette.Buy, Icons.Check, "Great!"),
                closeButton = dialog.CornerCross(),
            }
        );
    }

    public static PopupOffer MergeOffer() => FreeProp(new("Merge offer popup", Palette.Ad, 860), Palette.Water, 740);

    public static PopupOffer Gift() => FreeProp(new("Gift popup", GiftPink, 860), Palette.Gold, 740);

    /// <summary>Its three additional roots tick off the gifts on the way to the big one.</summary>
    public static PopupOffer BonusGift()
    {
        // Made here and not inside the call below, because the row of steps has to go on the same
        // dialog. The key moves down to 880 to make room for it: at the 740 of the other popups it
        // would collide with the steps at 720.
        var dialog = new Dialog("Bonus gift popup", GiftPink, 1000);
        var view = FreeProp(dialog, Palette.Gold, 880);
        var steps = dialog.Row(720, new Stack(Axis.X) { Spacing = 26 });
        // Three plain gifts and then the star match the promise that every fourth gift is a big
        // one. A tick is as wide as its token, so it covers it once active, and the list runs in
        // the order of the row.
        for (var i = 0; i < GiftsBeforeBonus; i++)
        {
            var tick = Token(88, Palette.Buy, Icons.Check);
            tick.IsActive = false;
            steps.AddChild(Token(88, Palette.Stone, OfferIcons.Present)).Children.Add(tick);
            view.additionalRootList.Add(tick);
        }
        steps.Children.Add(Token(116, Palette.Accent, Icons.Star));
        return view;
    }

    /// <summary>
    /// Members are set in written order, so the stage is added before the tag that overlaps its
    /// lower edge.
    /// </summary>
    private static PopupOffer FreeProp(Dialog dialog, Color stage, float keyDepth)
    {
        var view = dialog.Framing(
            new PopupOffer
            {
                offerImage = dialog.Row(StageDepth, new Showcase(stage, StageSize)).Prize,
                additionalDescriptionTextFieldList = [LevelTag(dialog)],
                descriptionTextField = dialog.WordsRow(612, Dialog.Text(36, opacity: 0.8f), room: 64),
                rewardedButton = dialog.Key(keyDepth, Dialog.WatchName, Palette.Ad, Icons.Ad, "Watch ad"),
                closeButton = dialog.CornerCross(),
            }
        );
        NoRoomTag.PutOn(view.rewardedButton!.MyButton);
        return view;
    }

    /// <summary>
    /// The depth comes to 310 + 440 / 2 - 6 = 524, which makes the tag straddle the stage's lower
    /// edge.
    /// </summary>
    private static Label LevelTag(Dialog dialog) =>
        dialog
            .Row(StageDepth + StageSize / 2 - 6, new Pill(280, 80))
            .AddChild(new Caption("", 48) { Size = new(240, 0) });

    private static Image Token(float size, Color color, Sprite icon) =>
        new("Token")
        {
            Size = new(size),
            Color = color,
            CornerRadius = Image.Round,
            BorderWidth = 5,
            Children = { new Picture(icon, size * 0.58f) },
        };
}
