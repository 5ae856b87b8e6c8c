/*
 * Drives the shop in a running game: what a purchase delivers, when it may be repeated or is
 * refused, what a price button reads, and when the product record reaches the disk. The first two
 * tests play a started board through BoardDriver, while the other two build their objects by hand
 * in an empty GameHost. Note writes each applied action into a list that the purchase event also
 * writes to, so one list shows both order and count.
 */
using System.Globalization;

namespace Millrace.Tests;

public sealed class ShopTests
{
    [Fact]
    public void Every_product_delivers_and_only_consumables_come_back_the_next_day()
    {
        using var game = BoardDriver.StartAtBoard(SavedGame.PastTutorials().WithBoard(".", jetty: "5"));
        string[] products = [Shop.CoinsName, Shop.WheelName, Shop.NoAdsName];
        game.OpenShop();
        Assert.Equal(products.Length, game.VisibleTexts().Count(text => text == Shop.NoMoneyNotice));

        Array.ForEach(products, game.Click);
        Assert.True(AdsManager.Instance!.IsAdsDisabled);
        Assert.Empty(OnSale());
        game.Relaunch();
        game.OpenShop();

        Assert.InRange(Economy.Current.Balance.Value, 500, 600);
        Assert.Equal(5, game.JettyCell(1).Level());
        Assert.True(AdsManager.Instance.IsAdsDisabled);
        Assert.DoesNotContain("Placeholder banner", game.VisibleTexts());
        Assert.Empty(OnSale());

        game.Restart(TimeSpan.FromDays(1));
        game.Play(6);
        game.DismissPopups();
        game.OpenShop();
        Assert.Equal([Shop.CoinsName, Shop.WheelName], OnSale());

        // Queries the scene anew on each call. Intersect keeps the order of the clickable buttons,
        // so the last assertion also fixes that coins stand before the wheel.
        IEnumerable<string> OnSale() => game.ClickableButtons().Select(button => button.Name).Intersect(products);
    }

    [Fact]
    public void A_wheel_is_not_sold_without_room_for_it()
    {
        using var game = BoardDriver.StartAtBoard(SavedGame.PastTutorials().WithBoard("1", jetty: "1 2 3 4"));
        game.OpenShop();

        Assert.Contains("No room", game.VisibleTexts());
        Assert.DoesNotContain(game.ClickableButtons(), button => button.Name == Shop.WheelName);
    }

    /// <summary>
    /// An ad is mentioned only when the product is also free: unlockWithRewarded without isFree
    /// still reads 4.99.
    /// </summary>
    [Theory]
    [InlineData(false, false, true, "4.99")]
    [InlineData(false, true, false, "4.99")]
    [InlineData(true, false, true, "Free")]
    [InlineData(true, true, true, "Free <ads>")]
    public void A_price_button_reads_the_same_everywhere_and_buys_once_if_it_may(
        bool isFree,
        bool byAd,
        bool mayBuy,
        string text
    )
    {
        // German writes a decimal comma, so the expected "4.99" shows that the price text does not
        // follow the player's culture.
        using var game = GameHost.Empty(new() { Culture = CultureInfo.GetCultureInfo("de-DE") });
        var steps = new List<string>();
        var product = new ConsumableIAPProduct
        {
            price = 4.99f,
            isFree = isFree,
            unlockWithRewarded = byAd,
            iapActionsList = [new Note(steps) { actionID = "first" }, new Note(steps) { actionID = "second" }],
        };
        // productBase starts as another product, so the text and the actions can only be right if
        // Init replaces it.
        var validator = new IAPProductButtonValidator
        {
            claimButton = new(),
            priceTextField = new(),
            productBase = new NonConsumableIAPProduct(),
            canPurchase = mayBuy,
            onPurchasedEvent = { () => steps.Add("event") },
        };
        Scene.Add(validator.AsObject());
        validator.Init(product);
        game.Step();

        // Raises the handlers directly instead of clicking on screen, so with mayBuy false the
        // steps stay empty only if the purchase itself is refused.
        validator.claimButton.OnClick.Raise();

        Assert.Equal(text, validator.priceTextField.Text);
        Assert.Equal(mayBuy ? ["first", "second", "event"] : [], steps);
    }

    [Fact]
    public void The_product_record_is_written_only_once_it_has_been_loaded()
    {
        using var game = GameHost.Empty();
        var (saver, file) = (new IAPProductSaver(), new LocalDiskSaveManager("/IAPProductSave.tolvik"));
        // Nothing has been loaded yet, so this save must leave no file. The same call after
        // LoadRemoteSaveData must write one.
        saver.SaveCore();
        game.Commit();
        Assert.Null(file.Load<IAPProductSaveData>());

        saver.LoadRemoteSaveData();
        saver.SaveCore();
        game.Commit();

        Assert.NotNull(file.Load<IAPProductSaveData>());
    }

    private sealed class Note(List<string> steps) : IAPProductActionBase
    {
        public override void ApplyProduct() => steps.Add(ActionID);
    }
}
