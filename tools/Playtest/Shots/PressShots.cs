namespace Millrace.Playtest;

/// <summary>A rewarded press made a moment before an ad break is due, and the break's card as it opens.</summary>
public sealed class PressShots : IShotScenario
{
    public void Take(ShotCamera camera)
    {
        using var game = BoardDriver.StartAtBoard(
            SavedGame.PastTutorials(340).WithBoard("1 2 . 3").WithPurchases(7),
            new() { ["mt_ads_tutorial_duration"] = 100_000, ["mt_inter_ad_trigger_time"] = 40 }
        );
        game.Play(1);
        var ads = AdsManager.Instance!;
        ads.StartAds();
        ads.StartInterAdTimer();
        game.Play(39.3f);
        game.Click(MergeScreen.RewardedName);
        game.Play(0.3f);
        camera.Save(game, "rewarded-press-at-break");
        game.Play(0.6f);
        camera.Save(game, "ad-card-opening");
        game.Play(0.6f);
        camera.Save(game, "rewarded-press-after-break");
    }
}
