/*
 * Fills a reward view and routes its claim through the click signal of one button, so a press and
 * InvokeClaim have the same effect. The labels and the picture are optional, and a setter does
 * nothing where its part is missing; the claim button is required.
 */
namespace TolvikEssential.PopupSystem;

/// <summary>A popup with one claim, which closes it and then pays through <see cref="onClaimedEvent"/>.</summary>
public sealed class PopupReward : PopupBase
{
    public Label? titleTextField;
    public Label? descriptionTextField;
    public Image? rewardImage;
    public required PopupButton claimButton;
    public List<Label> additionalDescriptionTextFieldList = [];
    public readonly Signal onClaimedEvent = new();

    public PopupButton ClaimButton => claimButton;

    public void SetTitle(string text) => titleTextField?.Text = text;

    public void SetDescription(string text) => descriptionTextField?.Text = text;

    public void SetOfferImage(Sprite? sprite) => rewardImage?.Sprite = sprite;

    public void SetClaimButton(string? text, Sprite? sprite = null) => claimButton.Override(text, sprite);

    public void AddClaimEvent(Action action) => claimButton.MyButton.OnClick.Add(action);

    public void InvokeClaim() => claimButton.MyButton.OnClick.Raise();

    /// <summary>
    /// An index outside the list, such as 2 with two labels, finds null, so nothing is written.
    /// </summary>
    public void SetAdditionalTextField(string text, int index) =>
        additionalDescriptionTextFieldList.ElementAtOrDefault(index)?.Text = text;

    public void ReplaceButtonText(string? replaceValue, string identifier) =>
        claimButton.AppendClaimButtonText(replaceValue, identifier);

    protected override void WhenCreated()
    {
        base.WhenCreated();
        // Added before the payout, because the popup is to close first and pay second.
        AddClaimEvent(ClosePopup);
        AddClaimEvent(onClaimedEvent.Raise);
    }
}
