/*
 * Checks how presses and ad breaks get on when they meet. The tests share one setup: a board past
 * the tutorials, with ad breaks set to come every Interval seconds. StartAdBreaks starts that
 * timer and plays up to a chosen moment before the break is due; the test then presses, holds or
 * taps, and watches whether an ad is showing and whether the number of props on the board has
 * grown.
 */
using Millrace.Desktop;

namespace Millrace.Tests;

/// <summary>Presses made just as an ad break comes due: none is lost, and a rewarded one is always answered.</summary>
public sealed class PressTests : IDisposable
{
    /// <summary>
    /// Seconds between ad breaks. The game gets it as a remote value and StartAdBreaks counts down
    /// from it, so both must use the same number.
    /// </summary>
    private const float Interval = 40;

    private readonly GameHost _game = BoardDriver.StartAtBoard(
        SavedGame.PastTutorials(1000).WithBoard("1", jetty: ". . 3"),
        new() { ["mt_ads_tutorial_duration"] = 100_000, ["mt_inter_ad_trigger_time"] = Interval }
    );

    public PressTests() => _game.Play(1);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_rewarded_press_that_gives_way_to_an_ad_break_says_what_comes_and_pays_when_made_again()
    {
        StartAdBreaks(secondsBefore: 0.7f);
        _game.Click(MergeScreen.RewardedName);
        _game.Play(0.2f);

        // The note must not say there is no ad when one is about to play.
        Assert.Contains(NoAdNote.AdBreakHeading, _game.VisibleTexts());
        Assert.Contains(NoAdNote.AdBreakReason, _game.VisibleTexts());
        Assert.DoesNotContain(NoAdNote.Heading, _game.VisibleTexts());
        _game.PlayUntil(() => _game.Ads().IsShowing, 2);
        Assert.Contains(NoAdNote.AdBreakHeading, _game.VisibleTexts());
        _game.FinishAd();

        // Counted after the break, so the gain of one below belongs to the second press alone.
        var props = Props();
        _game.ClickWhenReady(MergeScreen.RewardedName);
        Assert.DoesNotContain(NoAdNote.AdBreakHeading, _game.VisibleTexts());
        _game.FinishAd();
        _game.Play(1);
        Assert.Equal(props + 1, Props());
    }

    /// <summary>
    /// The press comes 0.7 seconds before the break is due. If a break can be shown, the press
    /// gives way and no ad is up yet 0.2 seconds later; if not, the rewarded ad starts at once.
    /// </summary>
    [Theory]
    [InlineData(AdSupply.Unavailable)]
    [InlineData(AdSupply.Available)]
    public void A_rewarded_press_gives_way_only_to_an_ad_break_that_will_play(AdSupply breaks)
    {
        _game.Ads().Interstitial = breaks;
        StartAdBreaks(secondsBefore: 0.7f);
        _game.Click(MergeScreen.RewardedName);
        _game.Play(0.2f);

        // With no ad break to show, the note would promise one that never comes.
        var givesWay = breaks == AdSupply.Available;
        Assert.Equal(givesWay, _game.VisibleTexts().Contains(NoAdNote.AdBreakHeading));
        Assert.Equal(!givesWay, _game.Ads().IsShowing);
    }

    [Fact]
    public void An_ad_break_over_a_popup_takes_no_press_for_a_moment_and_is_left_by_a_small_key_in_a_top_corner()
    {
        _game.GoAway(TimeSpan.FromHours(2));
        _game.PlayUntil(() => _game.TopPopup() is not null, 7);
        var welcome = (PopupOffer)_game.TopPopup()!;
        // Found while the popup's key is still uncovered, since the ad will soon lie over it.
        var doubling = _game.ScreenPointOf(welcome.rewardedButton!.MyButton);
        StartAdBreaks(secondsBefore: 0);
        _game.PlayUntil(() => _game.Ads().IsShowing, 2);

        // A press meant for the popup's main key, one in each top corner, and a few down the middle, where keys sit.
        Vector2[] corners = [new(0, Screen.Height), Screen.Size];
        // Eight points up the middle, from 20 to 55 per cent of the screen's height.
        var middle = Enumerable.Range(4, 8).Select(step => new Vector2(Screen.Width / 2, Screen.Height * step / 20f));
        foreach (var point in middle.Prepend(doubling).Concat(corners))
        {
            _game.Click(point);
            Assert.True(_game.Ads().IsShowing);
        }

        // The last frame known to be without the leave key, used below to imitate a late picture.
        var keyless = Time.Frame;
        _game.Play(AdCard.DeafSeconds);
        var leave = _game.FindClickable(AdCard.LeaveName)!.ScreenRect;
        // Heights grow upwards: the key may be at most a twentieth of the screen high, and must
        // lie within a fortieth of the top edge and of one side.
        Assert.InRange(leave.Size.Y, 0, Screen.Height / 20);
        Assert.InRange(Screen.Height - leave.Max.Y, 0, Screen.Height / 40);
        Assert.True(leave.Min.X < Screen.Width / 40 || Screen.Width - leave.Max.X < Screen.Width / 40);

        // Nor does a press given while the picture on screen was still without the key.
        _game.Run.ShowsPictureOf(keyless);
        _game.Click(leave.Centre);
        Assert.True(_game.Ads().IsShowing);
        _game.Run.ShowsPictureOf(Time.Frame);
        _game.Click(AdCard.LeaveName);
        Assert.False(_game.Ads().IsShowing);
        // Leaving the ad must not close the popup beneath it as well.
        Assert.True(welcome.IsOpen);
    }

    /// <summary>
    /// The break falls due after half a second but has to wait the full three that the press is
    /// held. Letting go buys the prop at once, and only then may the ad come, within a second.
    /// </summary>
    [Fact]
    public void An_ad_break_waits_for_a_held_press_to_be_let_go_and_handled()
    {
        StartAdBreaks(secondsBefore: 0.5f);
        var props = Props();
        _game.Press(_game.ScreenPointOf(_game.FindClickable(MergeScreen.BuyName)!));
        _game.Play(3);
        Assert.False(_game.Ads().IsShowing);

        _game.Release();
        Assert.Equal(props + 1, Props());
        _game.PlayUntil(() => _game.Ads().IsShowing, 1);
    }

    /// <summary>
    /// Twelve taps a quarter of a second apart last three seconds, while the break is due after
    /// half a second. Each tap must still reach the river, which the running click boost shows, and
    /// the ad follows once the taps stop.
    /// </summary>
    [Fact]
    public void An_ad_break_waits_for_a_quick_series_of_taps_to_end()
    {
        StartAdBreaks(secondsBefore: 0.5f);
        var river = _game.ScreenPointOf(_game.Cell(1, 1));
        var boost = _game.Find<ClickBoostManager>();
        for (var i = 0; i < 12; i++)
        {
            Assert.False(_game.Ads().IsShowing);
            _game.Click(river);
            Assert.True(boost.ClickBoostCurrentTime > 0);
            _game.Play(0.25f);
        }

        _game.PlayUntil(() => _game.Ads().IsShowing, 1);
    }

    /// <summary>
    /// Returns the given number of seconds before the first break is due: with 0.7 it plays 39.3 of
    /// the 40 seconds.
    /// </summary>
    private void StartAdBreaks(float secondsBefore)
    {
        var ads = AdsManager.Instance!;
        ads.StartAds();
        ads.StartInterAdTimer();
        _game.Play(Interval - secondsBefore);
    }

    private int Props() => _game.Cells().Count(cell => cell.HasMergeable);
}
