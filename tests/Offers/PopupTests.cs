/*
 * Tests the life of a popup: opening, the waking of its buttons, claiming by ad or price, the
 * second chance as a mini offer, closing and destruction, and the queue that spaces popups out. A
 * fresh OfferBench serves each test, since xUnit creates the class anew for every case. The tests
 * adjust the shared definitions in Popups.Current before opening them, then drive the view through
 * the game host, where Play moves time on. Reported events are read back from the bench through
 * OfferEvents.
 */
namespace Millrace.Tests;

public sealed class PopupTests : IDisposable
{
    private readonly OfferBench _bench = new();

    private GameHost Game => _bench.Game;
    private static Popups Popups => Popups.Current;

    public void Dispose() => _bench.Dispose();

    /// <summary>
    /// Opening and closing are each asked for twice, yet each notice may come once. One second is
    /// enough for the opening to end, and one step after closing the view must be gone.
    /// </summary>
    [Fact]
    public void A_popup_opens_once_and_closes_once()
    {
        var view = Popups.Gift.popupTemplate!.Instantiate();
        var notices = new List<string>();
        view.OnPopupOpenAction += () => notices.Add("open");
        view.OnPopupOpeningEndAction += () => notices.Add("opened");
        view.OnPopupClosedAction += () => notices.Add("closed");

        view.OpenPopup(Popups.Opening);
        view.OpenPopup(Popups.Opening);
        Game.Play(1);
        view.ClosePopup();
        view.ClosePopup();
        Game.Step();

        Assert.Equal(["open", "opened", "closed"], notices);
        Assert.True(view.IsDestroyed);
    }

    /// <summary>
    /// The rewarded button needs about 1.5 seconds of game time, the close button about 2.5 of real
    /// time. Stopping the clock at 1.4 tells them apart: at 2.4 real seconds nothing can be
    /// clicked, at 2.6 the close button can, and the rewarded one wakes only when game time runs on
    /// to 1.6.
    /// </summary>
    [Fact]
    public void The_rewarded_button_waits_for_game_time_and_the_close_button_for_real_time()
    {
        Popups.Gift.popupOpeningData = new PopupOpeningDataScale();
        var view = Popups.Gift.OpenPopup()!;
        Game.Play(1.4f);
        Time.Scale = 0;
        Game.Play(1);
        Assert.Empty(Game.ClickableButtons());

        Game.Play(0.2f);
        Assert.Equal([view.closeButton!], Game.ClickableButtons());

        Time.Scale = 1;
        Game.Play(0.2f);
        Assert.Contains(view.rewardedButton!.MyButton, Game.ClickableButtons());
    }

    /// <summary>
    /// The first row asks for no button at all, and the direct one then appears so that the offer
    /// can still be claimed. A rewarded or a price button makes it unnecessary, unless it was asked
    /// for as in the last row.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, true)]
    [InlineData(false, true, false, false)]
    [InlineData(false, false, true, false)]
    [InlineData(true, true, true, true)]
    public void The_direct_button_shows_when_asked_for_or_when_it_is_the_only_one(
        bool direct,
        bool rewarded,
        bool price,
        bool shows
    )
    {
        var offer = Popups.NewLevel;
        (offer.hasDirectButton, offer.hasRewardedButton, offer.hasPriceButton) = (direct, rewarded, price);

        Assert.Equal(shows, offer.OpenPopup()!.directClaimButton!.Owner.IsActive);
    }

    [Fact]
    public void A_failed_ad_is_reported_a_skipped_one_is_not_and_a_watched_one_cannot_be_repeated()
    {
        // Kept open after the claim, so that the rewarded button can be invoked once more at the
        // end.
        Popups.Gift.closeOnClaim = false;
        var view = Popups.Gift.OpenPopup()!;
        Game.AcceptOffer();
        Game.SkipAd();
        Game.Ads().Rewarded = Desktop.AdSupply.Failing;
        Game.AcceptOffer();
        Game.FinishAd();
        Game.Ads().Rewarded = Desktop.AdSupply.Available;
        Game.AcceptOffer();
        Game.FinishAd();
        view.InvokeRewardedButton();

        Assert.False(Game.Ads().IsShowing);
        Assert.Equal(["RW_Offer_Failed Gift_Box", "RW_Offer_Claimed Gift_Box"], OfferEvents());
    }

    [Theory]
    [InlineData("A reward for all that merging.")]
    [InlineData("")]
    public void A_free_wheel_without_words_keeps_no_empty_row_between_its_level_and_its_key(string words)
    {
        var view = Popups.MergeOffer.OpenPopup()!;
        view.SetDescription(words);
        Game.Play(2);

        var tag = ((UiElement)view.additionalDescriptionTextFieldList[0].Parent!).ScreenRect;
        var key = view.rewardedButton!.MyButton.ScreenRect;
        var text = view.descriptionTextField!.ScreenRect;
        // Heights grow upwards, so this is the free space between the top of the key and the
        // bottom of the level tag above it. With no words it must shrink to 10 to 60; with words,
        // their centre must lie inside it.
        var gap = tag.Min.Y - key.Max.Y;
        if (words == "")
            Assert.InRange(gap, 10, 60);
        else
            Assert.InRange(text.Centre.Y, key.Max.Y, tag.Min.Y);
        // The panel must also end 20 to 80 below the key, so its size has to follow the content.
        Assert.InRange(view.midGroundRoot!.ScreenRect.Min.Y, key.Min.Y - 80, key.Min.Y - 20);
    }

    [Fact]
    public void The_watch_key_takes_a_press_exactly_when_the_picture_on_screen_shows_it_awake()
    {
        var view = Popups.MergeOffer.OpenPopup()!;
        var key = view.rewardedButton!.MyButton;
        Game.Play(0.6f);
        var point = Game.ScreenPointOf(key);
        Game.Click(point);
        Assert.Equal(ButtonState.Disabled, key.State);
        Assert.False(Game.Ads().IsShowing);

        // A window shows its pictures a little late: a press given while the picture on screen still had the key
        // grey does nothing, though the key has woken since.
        var greyPicture = Time.Frame;
        Game.PlayUntil(() => key.IsInteractable, 2);
        Game.Run.ShowsPictureOf(greyPicture);
        Game.Click(point);
        Assert.False(Game.Ads().IsShowing);

        // As soon as the picture shows it awake, a press takes.
        Game.Run.ShowsPictureOf(Time.Frame);
        Game.Click(point);
        Assert.True(Game.Ads().IsShowing);
    }

    /// <summary>
    /// Closing the offer hides its view instead of destroying it, because the mini offer that
    /// follows still pays through the view's own claim action. The mini offer takes over the text
    /// "Level 4", and its event carries the parameter 4 set on the original offer.
    /// </summary>
    [Fact]
    public void An_offer_turned_down_is_paid_once_by_the_ad_of_its_second_chance()
    {
        var paid = 0;
        var view = Popups.MergeOffer.OpenPopup()!;
        view.SetAdditionalTextField("Level 4", 0);
        view.OnRewardedClaimedAction += () => paid++;
        Popups.MergeOffer.RewardedParams.Set("prop_level", "4");
        Game.DismissPopups();
        Game.Play(5);
        Assert.Contains("Level 4", Game.VisibleTexts());
        Assert.False(view.IsDestroyed);

        Game.Click(MiniOfferViews.CooldownName);
        Game.FinishAd();

        Assert.Equal(1, paid);
        Assert.Equal(["RW_Offer_Claimed Merge_Offer_Cooldown 4"], OfferEvents());
        Assert.Empty(Scene.FindAll<PopupOffer>());
    }

    /// <summary>
    /// A claimed offer, or one without a cooldown offer to follow, has to be gone within 0.1
    /// seconds. If the second chance is let pass, the view must be gone by 30.2 seconds.
    /// </summary>
    [Theory]
    [InlineData("claimed", 0.1f)]
    [InlineData("no second chance", 0.1f)]
    [InlineData("second chance missed", 30.2f)]
    public void A_hidden_offer_is_destroyed_once_nothing_needs_it(string ending, float seconds)
    {
        if (ending == "no second chance")
            Popups.MergeOffer.cooldownOfferData = null;
        Popups.MergeOffer.OpenPopup();
        if (ending == "claimed")
        {
            Game.AcceptOffer();
            Game.FinishAd();
        }
        Game.DismissPopups();
        Game.Play(seconds);

        // A hidden view is inactive, so the search must include inactive objects or it would pass
        // while the view still existed.
        Assert.Empty(Scene.FindAll<PopupOffer>(includeInactive: true));
    }

    /// <summary>
    /// The balance comes first and the price second: 9.99 against 10 is too little, and exactly 10
    /// is enough. Once set permanently, the button ignores later price checks, even one that
    /// succeeds.
    /// </summary>
    [Fact]
    public void The_price_button_follows_the_balance_until_it_is_set_for_good()
    {
        var key = new Button();
        var view = new PopupOffer { priceButton = new() { myButton = key } };

        Assert.False(view.CheckPrice(9.99m, 10) || key.IsInteractable);
        Assert.True(view.CheckPrice(10, 10) && key.IsInteractable);
        view.priceButton.SetInteractable(false, isPermanent: true);
        view.CheckPrice(10, 10);
        Assert.False(key.IsInteractable);
    }

    [Fact]
    public void An_instant_reward_pays_without_being_shown()
    {
        var paid = 0;
        var reward = new PopupDataReward
        {
            instantReward = true,
            popupTemplate = () =>
                new()
                {
                    claimButton = new() { myButton = new() },
                    onClaimedEvent = { () => paid++ },
                },
        };

        // The claim is never invoked here: opening the reward must do it, and the view must be
        // destroyed a step later.
        var view = reward.OpenPopup()!;
        Game.Step();

        Assert.Equal(1, paid);
        Assert.True(view.IsDestroyed);
    }

    /// <summary>
    /// The first opening would close the popup at 3 seconds. Opening again at 2 moves that to 5, so
    /// one popup is there at 4 and none at 5.1.
    /// </summary>
    [Fact]
    public void Opening_a_world_popup_again_only_restarts_its_closing_delay()
    {
        var opener = Scene
            .Add(new SceneObject())
            .Add(
                new PopupWorldOpener
                {
                    targetPopup = Popups.Gift,
                    autoClose = true,
                    autoCloseDuration = 3,
                }
            );
        opener.Open();
        Game.Play(2);
        opener.Open();
        Game.Play(2);
        Assert.Single(Scene.FindAll<PopupOffer>());

        Game.Play(1.1f);
        Assert.Empty(Scene.FindAll<PopupOffer>());
    }

    [Fact]
    public void Queued_popups_come_one_at_a_time_after_a_delay_and_not_while_the_queue_is_stopped()
    {
        var opened = new List<int>();
        var offers = _bench.Offers;
        Popups.Gift.OpenPopup();
        foreach (var number in Enumerable.Range(1, 4))
            offers.QueuePopup(() =>
            {
                opened.Add(number);
                Popups.Gift.OpenPopup();
            });

        // With the queue stopped, ten seconds without any popup on screen must not bring the next
        // one.
        offers.StopQueue();
        Game.DismissPopups();
        Game.Play(10);
        offers.StartQueue();
        Game.Play(4.8f);
        Assert.Empty(opened);

        // However long the first popup stays open, the second has to wait for it.
        Game.Play(20);
        Assert.Equal([1], opened);

        // Closing a popup lets the next one come within six seconds, and the loop ends when none
        // has. The fourth was queued while three were already waiting, and it is not opened.
        while (Game.DismissPopups())
            Game.Play(6);
        Assert.Equal([1, 2, 3], opened);
    }

    private IEnumerable<string> OfferEvents() =>
        _bench.Events.Where(name => name.StartsWith("RW_", StringComparison.Ordinal));
}
