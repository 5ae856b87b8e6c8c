/*
 * Checks that a late game does not pile up objects, subscribers, heap or tweens, and that the
 * census behind this check can see a leak. The first test compares two stretches of one soak, and
 * the second plants a leak of known size.
 */
namespace Millrace.Tests;

public sealed class LeakTests
{
    [Fact]
    public void A_late_game_holds_on_to_no_more_as_it_goes_on()
    {
        using var game = GameHost.Start(Soak.Setup(seed: 1));
        var soak = new Soak(game, seed: 1);

        var first = soak.Play(TimeSpan.FromMinutes(3), censusCount: 2);
        var second = soak.Play(TimeSpan.FromMinutes(5), censusCount: 2);

        // Pools and caches are still filling this early, hence the margins. The playtest tool's soak allows none.
        double Growth(string name) => (double)second[name].Least / first[name].Most - 1;
        // Growth sets the least of the later stretch against the most of the earlier, so a passing
        // peak does no harm: 100 followed by 107 gives 0.07 and fails.
        Assert.All([Census.Objects, Census.Subscribers, Census.HeapKb], name => Assert.InRange(Growth(name), -1, 0.06));
        Assert.InRange(Growth(Census.Tweens), -1, 1);
    }

    [Fact]
    public void The_census_finds_what_a_forgotten_listener_keeps_alive()
    {
        using var game = GameHost.Empty();
        var balance = Economy.Current.Balance;
        var before = Census.Take(game);

        var label = Scene.Add(new Label());
        // The lambda captures the label, so the balance still holds it after Destroy: one ghost
        // and one subscriber more, but no additional object.
        balance.OnValueChanged += () => label.Text = "Changed";
        label.Destroy();
        game.Step();
        var after = Census.Take(game);

        long Growth(string name) => after.GetValueOrDefault(name) - before.GetValueOrDefault(name);
        Assert.Equal((0, 1, 1), (Growth(Census.Objects), Growth(Census.Ghosts), Growth(Census.Subscribers)));
    }
}
