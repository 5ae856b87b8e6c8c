namespace TolvikEssential.PopupSystem;

/// <summary>An offer of a number of hints.</summary>
public sealed class PopupDataHintOffer : PopupDataOffer
{
    public int rewardCount = 3;
    public int price = 90;

    public override PopupOffer? OpenPopup(SceneObject? parent = null)
    {
        var view = base.OpenPopup(parent);
        view?.SetAdditionalTextField($"X{rewardCount}", 0);
        return view;
    }
}

/// <summary>An offer that shows the old beside the new.</summary>
public sealed class PopupOfferCompare : PopupDataOffer
{
    public Sprite? compareSpriteOld;
    public Sprite? compareSpriteNew;
    public string compareTextOld = "";
    public string compareTextNew = "";

    public override PopupOffer? OpenPopup(SceneObject? parent = null)
    {
        if (base.OpenPopup(parent) is not { } view)
            return null;

        view.SetAdditionalImage(compareSpriteOld, 0);
        view.SetAdditionalImage(compareSpriteNew, 1);
        view.SetAdditionalTextField(compareTextOld, 0);
        view.SetAdditionalTextField(compareTextNew, 1);
        return view;
    }
}

/// <summary>An offer whose direct claim buys an in-app product.</summary>
public sealed class PopupDataIAPOffer : PopupDataOffer
{
    public required IAPProductBase iapProduct;
    public bool canPurchase;

    private PopupOffer? _pop;

    public override PopupOffer? OpenPopup(SceneObject? parent = null)
    {
        _pop = base.OpenPopup(parent);
        _pop?.SetDirectClaimButton(iapProduct.Price.ToString(Device.Culture));
        _pop?.AddDirectClaimEvent(TryPurchase);
        return _pop;
    }

    private void TryPurchase()
    {
        if (!canPurchase)
            return;

        iapProduct.Purchase();
        _pop?.ClosePopup();
    }
}
