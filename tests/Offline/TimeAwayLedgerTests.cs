/*
 * Plays a table of scenarios and compares the offline income paid with the income due. A row holds
 * a script of absences and claims and the list of hours owed with their multipliers. The test runs
 * the script on a fresh game, lets Settle take whatever is still offered across a crash and a
 * restart, and sums the income events in Paid. The scripts are built from small steps: Return
 * leaves and comes back, Wait lets the popup's delay pass, ComeBack does both, and Claim takes the
 * offer in front.
 */
using Millrace.Desktop;

namespace Millrace.Tests;

/// <summary>
/// Every second away is paid once, at the multiplier of the claim that covers it, whatever the player does with an
/// offer that is still open when they leave again. At upgrade level 0 an hour away pays 1,800.
/// </summary>
public sealed class TimeAwayLedgerTests
{
    private const decimal HourlyPay = 1800;
    /// <summary>
    /// Seconds between the return and the popup. The scripts place their actions before or after
    /// this moment, so it must match the delay that the game uses.
    /// </summary>
    private const float ReturnDelay = 5;
    /// <summary>
    /// Plain and Ad serve twice: they tell Claim which button to take, and they are the factors in
    /// the sum that is due.
    /// </summary>
    private const int Plain = 1;
    private const int Ad = 2;

    /// <summary>
    /// The key names the test case. Due lists hours with their multiplier: [(2, Ad), (2, Plain)] is
    /// 2 * 1,800 * 2 + 2 * 1,800 = 10,800.
    /// </summary>
    private static readonly Dictionary<string, (Action<GameHost> Play, (double Hours, int Multiplier)[] Due)> Rows =
        new()
        {
            ["away, claimed plain"] = (game => Claim(ComeBack(game, 2), Plain), [(2, Plain)]),
            ["away, claimed with the ad"] = (game => Claim(ComeBack(game, 2), Ad), [(2, Ad)]),
            ["away past the cap"] = (game => Claim(ComeBack(game, 12), Plain), [(10, Plain)]),
            ["offer open, away again, left alone"] = (
                game => Claim(ComeBack(OfferOpen(game), 2), Ad),
                [(2, Ad), (2, Ad)]
            ),
            ["offer open, away again, claimed plain before it is made again"] = (
                game => ClaimTheOldOne(game, after: 1, Plain),
                [(2, Plain), (2, Plain)]
            ),
            ["offer open, away again, its ad ends before the offer is made again"] = (
                game => ClaimTheOldOne(game, after: 0.5f, Ad),
                [(2, Ad), (2, Plain)]
            ),
            ["offer open, away again, its ad ends after the offer is due"] = (
                game => ClaimTheOldOne(game, after: 3, Ad),
                [(2, Ad), (2, Plain)]
            ),
            ["offer open, away again, its ad left after the offer is due"] = (
                game =>
                {
                    // The ad starts 3.5 seconds after the return and runs for 2 more, so the new
                    // offer falls due behind it. A skipped ad claims nothing, and the ad watched
                    // afterwards doubles all four hours: 14,400.
                    Return(OfferOpen(game), 2, after: 3.5f);
                    game.AcceptOffer();
                    game.Play(2);
                    game.SkipAd();
                    Claim(Wait(game), Ad);
                },
                [(2, Ad), (2, Ad)]
            ),
            ["offer open, away in the middle of its ad"] = (
                game =>
                {
                    // The ad was accepted before the second absence began, so finishing it doubles
                    // the first two hours alone; the later two remain for a plain claim.
                    OfferOpen(game).AcceptOffer();
                    game.Play(1);
                    game.GoAway(TimeSpan.FromHours(2));
                    game.FinishAd();
                    Claim(Wait(game), Plain);
                },
                [(2, Ad), (2, Plain)]
            ),
            ["offer open, away twice before it is made again"] = (
                game =>
                {
                    // Leaves again 2 seconds after the return, before the offer has been made
                    // again. All three absences must add up: 2 + 2 + 1 hours, 9,000.
                    Return(OfferOpen(game), 2, after: 2);
                    game.GoAway(TimeSpan.FromHours(1));
                    Claim(Wait(game), Plain);
                },
                [(2, Plain), (2, Plain), (1, Plain)]
            ),
            ["away again before the popup shows"] = (
                game =>
                {
                    // The first absence has not been shown yet when the second starts, and must
                    // not be replaced by it.
                    Return(game, 2, after: 2);
                    Claim(ComeBack(game, 1), Plain);
                },
                [(2, Plain), (1, Plain)]
            ),
            ["settings open as the offer comes, away again behind them"] = (
                game =>
                {
                    game.Click("Settings");
                    // Both waits run their full time, yet the open settings hold the popup back
                    // while the three hours gather behind them.
                    ComeBack(ComeBack(game, 2), 1);
                    Assert.Null(game.TopPopup());
                    game.Click("Close settings");
                    Claim(game, Plain);
                },
                [(2, Plain), (1, Plain)]
            ),
            ["offer open, quit and relaunched later"] = (
                game =>
                {
                    // The open offer has to survive the quit and join the new absence, so one ad
                    // can double all four hours.
                    OfferOpen(game).Restart(TimeSpan.FromHours(2));
                    Claim(game, Ad);
                },
                [(2, Ad), (2, Ad)]
            ),
            ["offer open, quit while its ad plays"] = (
                game =>
                {
                    OfferOpen(game).AcceptOffer();
                    // The quit cuts the ad off before its end, so nothing is doubled and the first
                    // two hours are still owed plain.
                    game.Restart(TimeSpan.FromHours(2));
                    Claim(game, Plain);
                },
                [(2, Plain), (2, Plain)]
            ),
            ["away again while the popup is opening"] = (
                game =>
                {
                    // A tenth of a second past the delay, the popup exists but has barely begun to
                    // open when the player leaves again.
                    Return(game, 2, after: ReturnDelay + 0.1f);
                    Assert.NotNull(game.TopPopup());
                    Claim(ComeBack(game, 1), Plain);
                },
                [(2, Plain), (1, Plain)]
            ),
            ["offer open, the game dies and is relaunched"] = (
                game =>
                {
                    // Losing focus and then relaunching without a quit stands for a crash. The
                    // offer must already be saved by then, and must come back once.
                    OfferOpen(game).SetFocus(false);
                    game.Relaunch();
                    Claim(game, Plain);
                },
                [(2, Plain)]
            ),
            ["the clock turned back between two launches"] = (
                game =>
                {
                    // The backward step pays nothing and becomes the new starting point. The next
                    // three hours count in full, not as the one hour left after taking off two.
                    game.Restart(TimeSpan.FromHours(-2));
                    Assert.Null(Wait(game).TopPopup());
                    game.Restart(TimeSpan.FromHours(3));
                    Claim(game, Plain);
                },
                [(3, Plain)]
            ),
            ["offer open at the cap, away again"] = (
                game => Claim(ComeBack(ComeBack(game, 12), 2), Plain),
                [(10, Plain), (2, Plain)]
            ),
            ["offer open at the cap, quit and relaunched later"] = (
                game =>
                {
                    // The cap holds for each absence, not for the sum: 10 + 2 hours pay 21,600.
                    ComeBack(game, 12).Restart(TimeSpan.FromHours(2));
                    Claim(game, Plain);
                },
                [(10, Plain), (2, Plain)]
            ),
            ["offer open, quit, the clock turned back before the relaunch"] = (
                game =>
                {
                    // A negative absence must not eat into the two hours already offered.
                    OfferOpen(game).Restart(TimeSpan.FromHours(-3));
                    Claim(game, Plain);
                },
                [(2, Plain)]
            ),
            ["just over the minimum"] = (game => Claim(ComeBack(game, 2 / 60d), Plain), [(2 / 60d, Plain)]),
            ["two absences each short of the minimum"] = (
                game =>
                {
                    // Twice 50 seconds make 100, but absences too short to count are not added up,
                    // so nothing is due.
                    Return(game, 50 / 3600d, after: 2);
                    Claim(ComeBack(game, 50 / 3600d), Plain);
                },
                []
            ),
            ["offer open, the clock turned back while away"] = (
                game => Claim(ComeBack(OfferOpen(game), -1), Plain),
                [(2, Plain)]
            ),
        };

    public static TheoryData<string> RowNames => [.. Rows.Keys];

    [Theory]
    [MemberData(nameof(RowNames))]
    public void Every_second_away_is_paid_once(string row)
    {
        using var game = GameHost.Start(new() { Saves = SavedGame.PastTutorials() });
        game.Play(2);
        Assert.Null(game.TopPopup());

        var (play, due) = Rows[row];
        play(game);
        Settle(game);

        // Rounding absorbs the conversion from double: 2 / 60 of an hour at 1,800 comes to 60, and
        // the amounts in the events are whole numbers.
        Assert.Equal(Math.Round(due.Sum(part => (decimal)part.Hours * HourlyPay * part.Multiplier)), Paid(game));
    }

    /// <summary>An offer open for two hours away.</summary>
    private static GameHost OfferOpen(GameHost game)
    {
        ComeBack(game, 2);
        // Fails here if the setup made no offer, rather than later with a puzzling sum.
        Assert.NotNull(game.TopPopup());
        return game;
    }

    /// <summary>Leaves for some hours, and plays until the popup has had its time to come.</summary>
    private static GameHost ComeBack(GameHost game, double hours) => Wait(Return(game, hours, after: 0));

    /// <summary>Comes back to an open offer, claims it some seconds later, and then claims what is offered next.</summary>
    private static void ClaimTheOldOne(GameHost game, float after, int multiplier)
    {
        // The callers pass less than the five-second delay, so the first claim meets the old offer
        // and the second takes what the new absence added.
        Return(OfferOpen(game), 2, after);
        Claim(game, multiplier);
        Claim(Wait(game), Plain);
    }

    /// <summary>
    /// With less than ReturnDelay in after, control comes back while the offer for this absence is
    /// still pending.
    /// </summary>
    private static GameHost Return(GameHost game, double hours, float after)
    {
        game.GoAway(TimeSpan.FromHours(hours));
        game.Play(after);
        return game;
    }

    private static GameHost Wait(GameHost game)
    {
        // One second more than the delay, so the popup is surely due.
        game.Play(ReturnDelay + 1);
        return game;
    }

    /// <summary>Takes the popup in front, if any: its close button, or its ad watched to the end.</summary>
    private static void Claim(GameHost game, int multiplier)
    {
        // Without a popup the claim does nothing, and a missing payment shows in the final sum.
        if (game.TopPopup() is not { } popup)
            return;
        if (multiplier == Ad)
        {
            game.AcceptOffer();
            game.FinishAd();
        }
        else
        {
            // A popup that is still opening, or lies under something else, cannot be closed yet,
            // so the click waits until the button is both active and reachable.
            game.PlayUntil(() => popup.closeButton!.CanBeClicked && game.CanReach(popup.closeButton));
            game.Click(popup.closeButton!);
        }
        game.Play(0.5f);
    }

    /// <summary>
    /// Takes, plain, whatever is still offered now, after a crash and after a restart, so that money given twice shows.
    /// </summary>
    private static void Settle(GameHost game)
    {
        // Each pass first claims and then launches again, so the launches come between the claims:
        // claim, crash, claim, restart, claim. The last action is empty because nothing is left to
        // check after it.
        foreach (var launchAgain in (Action[])[game.Relaunch, () => game.Restart(), () => { }])
        {
            Wait(game);
            // Closing one popup may bring up another, hence a loop.
            while (game.TopPopup() is not null)
                Claim(game, Plain);
            launchAgain();
        }
    }

    /// <summary>
    /// The sum takes in the payments made before the relaunches in Settle as well, so a payment
    /// repeated after a crash counts twice.
    /// </summary>
    private static decimal Paid(GameHost game) =>
        game.Events().Where(e => e.Name == "Income_Offline").Sum(e => (decimal)(long)e.Json["amount"]!);
}
