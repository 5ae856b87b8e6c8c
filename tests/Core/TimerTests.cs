/*
 * Checks the timer, the counter object that displays one, and the text for a number of seconds.
 * xUnit builds a new instance of the class for each test, so each has its own empty game, disposed
 * afterwards. Time moves only when a test calls Play or Step.
 */
namespace Millrace.Tests;

public sealed class TimerTests : IDisposable
{
    /// <summary>
    /// Must stay above _host: field initialisers run in order, and the scene needs a game first.
    /// </summary>
    private readonly GameHost _game = GameHost.Empty();
    private readonly TolvikTimerObject _host = Scene
        .Add(new SceneObject())
        .Add(new TolvikTimerObject { counterText = new() });

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void A_timer_ticks_from_zero_to_its_target_and_does_not_count_a_pause(float pause)
    {
        var timer = new TolvikTimer(_host, 3);
        var (ticks, endedAt) = (new List<float>(), 0.0);
        timer.OnTickingAction += () => ticks.Add(timer.CurrentTime);
        timer.OnTickingEndAction += () => endedAt = Time.Now;

        _game.Play(1);
        timer.Pause(true);
        _game.Play(pause);
        timer.Pause(false);
        _game.Play(3);

        Assert.Equal((0f, 3f), (ticks[0], ticks[^1]));
        // Three seconds at about ten ticks a second, counting both zero and the target, make 31.
        Assert.InRange(ticks.Count, 31, 32);
        Assert.InRange(endedAt - pause, 3.05, 3.25);
    }

    [Fact]
    public void Only_a_stopped_timer_tells_of_its_early_end()
    {
        var (stopped, killed, ends) = (new TolvikTimer(_host, 9), new TolvikTimer(_host, 9), "");
        stopped.OnTickingEndAction += () => ends += "stopped";
        killed.OnTickingEndAction += () => ends += "killed";
        _game.Play(1);

        stopped.StopTimer();
        killed.Kill();
        _game.Play(10);

        Assert.Equal("stopped", ends);
    }

    [Fact]
    public void A_counter_shows_shifted_time_and_starts_again_only_once_killed()
    {
        _host.StartTimer(20);
        _game.Play(12.1f);
        _host.IncreaseTime(10);
        // 20 - 12.1 + 10 leaves 17.9 seconds, shown as 18.
        Assert.Equal("00:18", _host.counterText!.Text);

        // Taking off more than is left stops at zero, and the start with 90 is then ignored until
        // KillTimer.
        _host.DecreaseTime(60);
        _game.Play(1);
        _host.StartTimer(90);
        _game.Step();
        Assert.Equal("00:00", _host.counterText.Text);

        _host.KillTimer();
        _host.StartTimer(90);
        _game.Step();
        Assert.Equal("01:30", _host.counterText.Text);
    }

    /// <summary>
    /// 100000 seconds are 27 hours (97200), 46 minutes (2760) and 40 seconds.
    /// </summary>
    [Theory]
    [InlineData(59, "00:59")]
    [InlineData(7199, "119:59")]
    [InlineData(7200, "02:00:00")]
    [InlineData(100000, "27:46:40")]
    public void Hours_show_from_two_hours_on(int seconds, string text) =>
        Assert.Equal(text, TimeHelper.ConvertSecondsToTimerString(seconds));
}
