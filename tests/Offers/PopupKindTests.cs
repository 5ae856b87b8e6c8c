/*
 * Covers the behaviour peculiar to single kinds of popup: rewards, sliding popups, shop cards,
 * triggered offers, product offers, hint and compare offers, and mini offers. A test builds its
 * popup data in code, often with a tiny template holding just the fields it reads, opens it in an
 * otherwise empty game and looks at the view. Where a complete offer is needed, Dressed lends it
 * the template of the new level offer, which is read from Popups.Current and so needs a running
 * game.
 */
namespace Millrace.Tests;

public sealed class PopupKindTests
{
    /// <summary>
    /// The stored level counts from zero, so 4 is shown as 5. The title has its mark replaced in
    /// both cases, the description and the button only when applyLevelIdentifiers is set.
    /// </summary>
    [Theory]
    [InlineData(true, "Level 5 | Reached 5 | Take 5")]
    [InlineData(false, "Level 5 | Reached <level> | Take <level>")]
    public void A_reward_names_the_level_and_closes_before_it_pays(bool appliesLevel, string texts)
    {
        using var game = GameHost.Start(new() { Saves = SavedGame.PastTutorials() });
        game.Find<GameManager>().CoreSaveData.LevelNumber = 4;
        var view = new PopupDataReward
        {
            title = "Level <level>",
            description = "Reached <level>",
            claimButtonText = "Take <level>",
            overrideClaimButton = true,
            applyLevelIdentifiers = appliesLevel,
            popupTemplate = () =>
                new()
                {
                    titleTextField = new(),
                    descriptionTextField = new(),
                    claimButton = new() { myButton = new(), buttonText = new() },
                },
        }.OpenPopup()!;
        var wasOpenWhenPaid = new List<bool>();
        // The handler notes whether the popup is still open at the moment of paying. A single
        // false therefore proves two things: it was paid once, and it had closed by then.
        view.onClaimedEvent.Add(() => wasOpenWhenPaid.Add(view.IsOpen));
        Label?[] labels = [view.titleTextField, view.descriptionTextField, view.ClaimButton.ButtonText];

        view.InvokeClaim();

        Assert.Equal(texts, string.Join(" | ", labels.Select(label => label!.Text)));
        Assert.Equal([false], wasOpenWhenPaid);
    }

    /// <summary>
    /// The body starts at -800 and should come to rest at 0. Disabled after 0.25 seconds, it has
    /// got halfway and must stay near -400 however long the game plays on, and the close button
    /// must not appear.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sliding_popup_ends_in_the_middle_with_its_close_button_unless_it_is_disabled_on_the_way(bool isCut)
    {
        using var game = GameHost.Empty();
        var (body, close) = (new UiElement { Offset = new(0, -800) }, new Button());
        var view = new PopupDataDefault
        {
            popupOpeningData = new PopupOpeningDataPosition(),
            popupTemplate = () =>
                new Canvas { Children = { body, close } }.Add(
                    new PopupBase { midGroundRoot = body, closeButton = close }
                ),
        }.OpenPopup()!;

        game.Play(0.25f);
        view.IsEnabled = !isCut;
        game.Play(2.3f);

        Assert.Equal(isCut ? -400 : 0, body.Offset.Y, 30f);
        Assert.Equal(!isCut, close.IsActive);
    }

    /// <summary>
    /// The first step checks both cards, which gives "ab". The claim on the second must check both
    /// again, in order, for "abab"; refreshing the clicked card alone would give "abb".
    /// </summary>
    [Fact]
    public void A_claim_on_one_shop_card_refreshes_them_all()
    {
        using var game = GameHost.Empty();
        var checks = "";
        PopupShopCard Card(string name) =>
            new() { claimButton = new(), checkPurchasedEvent = { () => checks += name } };
        var shop = new PopupShop { activeShopCards = [Card("a"), Card("b")] };
        Scene.Add(shop.AsObject());
        game.Step();

        shop.activeShopCards[1].ClaimButton.OnClick.Raise();

        Assert.Equal("abab", checks);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_trigger_opens_its_offer_at_the_start_and_passes_the_claim_on(bool staysOpen)
    {
        using var bench = new OfferBench();
        var notices = new List<string>();
        var trigger = new PopupOfferTrigger
        {
            popupData = Dressed(new PopupDataOffer()),
            triggerOnStart = true,
            disableAutoClose = staysOpen,
            onPopupOpenedEvent = { () => notices.Add("opened") },
            onClaimedEvent = { () => notices.Add("claimed") },
        };
        Scene.Add(trigger.AsObject());

        bench.Game.ClickWhenReady(Dialog.ConfirmName);
        Assert.Equal(["opened", "claimed"], notices);
        Assert.Equal(["Offer_Direct_Claimed Test"], bench.Events);
        Assert.Equal(staysOpen, bench.Game.TopPopup() is not null);

        // Destroying the trigger must also take away the popup it opened, which matters in the
        // case where the claim left it open.
        trigger.Destroy();
        Assert.Null(bench.Game.TopPopup());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_product_offer_shows_its_price_in_the_devices_format_and_sells_only_when_it_may(bool canPurchase)
    {
        using var game = GameHost.Empty(new() { Culture = new("de-DE") });
        var goods = new CountedGoods();
        var product = new ConsumableIAPProduct { price = 1.99f, iapActionsList = [goods] };
        Dressed(new PopupDataIAPOffer { iapProduct = product, canPurchase = canPurchase }).OpenPopup();
        Assert.Contains("1,99", game.VisibleTexts());

        game.ClickWhenReady(Dialog.ConfirmName);

        // A sale grants the goods once and closes the popup; a refused one grants nothing and
        // leaves the popup open.
        Assert.Equal(canPurchase ? (1, false) : (0, true), (goods.Count, game.TopPopup() is not null));
    }

    /// <summary>
    /// The compare template has two extra text slots for the old and new words but a single image
    /// slot, so the old picture takes it and the new one is left out without an error.
    /// </summary>
    [Fact]
    public void Hint_and_compare_offers_fill_the_slots_that_their_template_has()
    {
        using var game = GameHost.Empty();
        var hint = Dressed(new PopupDataHintOffer()).OpenPopup()!;
        var compare = new PopupOfferCompare
        {
            compareTextOld = "old",
            compareTextNew = "new",
            compareSpriteOld = Icons.Coin,
            compareSpriteNew = Icons.Star,
            popupTemplate = OfflinePopup.Build,
        }.OpenPopup()!;

        Assert.Equal("X3", hint.GetAdditionalTextField(0)!.Text);
        Assert.Equal(["old", "new"], compare.additionalDescriptionTextFieldList.Take(2).Select(label => label.Text));
        Assert.Same(Icons.Coin, Assert.Single(compare.additionalImageList).Sprite);
    }

    [Fact]
    public void Hiding_the_mini_offers_takes_them_off_the_screen_and_showing_brings_them_back()
    {
        using var bench = new OfferBench();
        // Without this the mini offer would hold back its appearance, and the one second played
        // below might not be enough.
        Popups.Current.MoneyMini.enableStartDelay = false;
        Popups.Current.MoneyMini.OpenPopup(bench.Offers.miniOfferSpawnRoot);
        bench.Game.Play(1);
        // Counts the buttons whose centre lies on the screen, so a button that still exists but
        // has been moved outside does not count.
        int OnScreen() => Scene.FindAll<Button>().Count(key => Screen.Rect.Contains(key.ScreenRect.Centre));

        bench.Offers.HideMiniOffersRoot();
        // Hiding twice must not need showing twice: the single call below has to bring the offer
        // back.
        bench.Offers.HideMiniOffersRoot();
        bench.Game.Step();
        Assert.Equal(0, OnScreen());

        bench.Offers.ShowMiniOffersRoot();
        bench.Game.Step();
        Assert.Equal(1, OnScreen());
    }

    /// <summary>
    /// Fills in the given offer itself and returns it with its own type, so that a caller can open
    /// it in the same expression.
    /// </summary>
    private static T Dressed<T>(T offer)
        where T : PopupDataOffer
    {
        (offer.popupID, offer.popupTemplate) = ("Test", Popups.Current.NewLevel.popupTemplate);
        return offer;
    }

    /// <summary>
    /// Stands for what a product grants, and counts how often it was granted.
    /// </summary>
    private sealed class CountedGoods : IAPProductActionBase
    {
        public int Count { get; private set; }

        public override void ApplyProduct() => Count++;
    }
}
