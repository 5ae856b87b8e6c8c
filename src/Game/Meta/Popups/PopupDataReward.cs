/*
 * Makes a reward popup from its template and takes one of two ways: an instant reward raises the
 * claim and skips the filling and opening, while the normal way fills in the texts and picture and
 * then opens the view. WithLevel decides whether the description and the button text go through
 * StringReplacer.
 */
namespace TolvikEssential.PopupSystem;

public sealed class PopupDataReward : PopupDataBase<PopupReward>
{
    public string title = "";
    public string description = "";
    public Sprite? rewardSprite;
    public bool overrideClaimButton;

    /// <summary>Pays at once, without ever showing the popup.</summary>
    public bool instantReward;
    public string claimButtonText = "";
    public Sprite? claimButtonSprite;

    /// <summary>Fills the level into the description and the button too; the title always gets it.</summary>
    public bool applyLevelIdentifiers;

    public override PopupReward? OpenPopup(SceneObject? parent = null)
    {
        if (popupTemplate?.Instantiate(parent) is not { } view)
            return null;

        if (instantReward)
        {
            // Raises the claim button's own click signal, so an instant payment takes the same
            // path as a press.
            view.InvokeClaim();
            return view;
        }

        view.SetTitle(StringReplacer.ReplaceLevel(title));
        view.SetDescription(WithLevel(description));
        view.SetOfferImage(rewardSprite);
        view.OpenPopup(popupOpeningData);
        if (overrideClaimButton)
            view.SetClaimButton(WithLevel(claimButtonText), claimButtonSprite);
        return view;
    }

    private string WithLevel(string text) => applyLevelIdentifiers ? StringReplacer.ReplaceLevel(text) : text;
}
