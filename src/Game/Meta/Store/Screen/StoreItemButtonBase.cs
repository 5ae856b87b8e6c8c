/*
 * Draws one store item and reports clicks on it. Initialize stores the item, fills the labels,
 * wires the click and ends in UpdateButton, which derives the whole look from the item's flags.
 * Subclasses extend UpdateButton and FireOnItemSelect to add the worn look and a typed event.
 */
using System.Globalization;

namespace TolvikCore.Essential.StoreSystem;

/// <summary>The button of one item, whose background tells whether it is locked, for sale, owned, worn or selected.</summary>
public class StoreItemButtonBase : Component
{
    public const string ClickState = "Click";

    public Animator? myAnimator;
    public Button? itemButton;
    public Image? backgroundImage;
    public Image? itemImageSprite;
    public Image? lockImage;
    public Sprite? showedSprite;
    public Sprite? unlockedSprite;
    public Sprite? useSprite;
    public Sprite? selectedSprite;
    public Sprite? purchasedSprite;
    public Label? unlockLevelText;
    public Label? cosmeticNameText;

    private bool _isDefault;
    private CosmeticData? _cosmeticData;

    public event Action<StoreItemButtonBase, CosmeticData>? OnItemSelect;

    public CosmeticData? Item => _cosmeticData;

    /// <summary>
    /// Wires a button that has no item yet: UpdateButton returns at once and a click raises no
    /// selection.
    /// </summary>
    public virtual void Initialize(Sprite buttonSprite)
    {
        itemButton?.OnClick.Add(FireOnItemSelect);
        UpdateButton();
    }

    public virtual void Initialize(CostumeData item, bool isDefaultCosmetic) =>
        Take(item, isDefaultCosmetic, showsLevel: item.EndGameReward);

    /// <summary>Unlike a costume, an accessory that a level brings keeps that level a secret.</summary>
    public virtual void Initialize(AccessoryData item, bool isDefaultCosmetic) =>
        Take(item, isDefaultCosmetic, showsLevel: !item.EndGameReward);

    public virtual void UpdateButton()
    {
        if (Item is null)
            return;

        // The default item counts as owned even when its purchased flag is not set.
        var isOwned = Item.Flags.purchased || _isDefault;
        var isOpen = isOwned || Item.Flags.unlocked;
        // An item that is only showed appears with lock and silhouette; with purchased, unlocked
        // and showed all false, and not the default, the whole button is hidden.
        Owner.IsActive = isOpen || Item.Flags.showed;
        lockImage?.IsActive = !isOpen;
        itemImageSprite?.Sprite = isOpen ? Item.CosmeticSprite : Item.SiluetSprite;
        backgroundImage?.Sprite =
            isOwned ? purchasedSprite
            : isOpen ? unlockedSprite
            : showedSprite;
        // Only ever hides the label here; whether it shows at first is decided in Take.
        if (isOpen)
            unlockLevelText?.IsActive = false;
        if (isOwned)
            itemButton?.IsInteractable = true;
    }

    /// <summary>Selects the item if it is the one being worn.</summary>
    public virtual void CheckIsCurrent() { }

    public virtual void FireOnItemSelect()
    {
        if (Item is not null)
            OnItemSelect?.Invoke(this, Item);
    }

    /// <summary>
    /// Lasts until the next UpdateButton, which paints the background anew.
    /// </summary>
    public void Selected() => backgroundImage?.Sprite = selectedSprite;

    public void PlayClickAnimation()
    {
        myAnimator?.CrossFade(ClickState);
        PlayFx.StoreButtonClick();
    }

    /// <summary>
    /// Meant to run once per button, as it adds the click handlers each time. UpdateButton comes
    /// last because it needs the item and must be able to hide the level label again once the item
    /// is open.
    /// </summary>
    private void Take(CosmeticData item, bool isDefault, bool showsLevel)
    {
        (_cosmeticData, _isDefault) = (item, isDefault);
        cosmeticNameText?.Text = item.StoreName;
        unlockLevelText?.Text = "Lv" + item.EndGameRewardOrder.ToString(CultureInfo.InvariantCulture);
        unlockLevelText?.IsActive = showsLevel;
        itemButton?.OnClick.Add(FireOnItemSelect);
        itemButton?.OnClick.Add(PlayClickAnimation);
        UpdateButton();
    }
}
