/*
 * Checks the batches of one-time and spanning events sent to the studio's backend. The test class
 * is itself the IBackend: Start registers it and adds a TolvikPlatformManager, and Post collects
 * each body in _bodies. Tests report events, play on until a batch is due and compare the text.
 * xUnit creates a new instance for each test, so the bodies never mix, and Dispose ends the game
 * that the test stored.
 */
using System.Text;
using System.Text.Json.Nodes;
using static TolvikCore.Analytics.TolvikInGameEventManager;

namespace Millrace.Tests;

public sealed class StudioEventTests : IBackend, IDisposable
{
    private readonly List<string> _bodies = [];
    private GameHost? _game;

    [Fact]
    public void Events_leave_as_one_batch_in_the_wire_format()
    {
        var game = Start();
        var now = $"{Device.UtcNow:O}";

        PublisherEvents.LevelStarted(3);
        PublisherEvents.TolvikEvent("merged", TolvikParams.New().Set("n", 2).Set("x", 0.5).Set("to", "a#!!#b"));
        // Nothing leaves at the moment of reporting; both events wait and go out together within
        // the next three seconds.
        Assert.Empty(_bodies);
        game.Play(3);

        const string Text = "<Level> -1 >>><Key> merged >>> <!>PARAMS<!>to : a#!!#b <!> n : 2 <!> x : 0.5 <!> ";
        Assert.Equal(
            $$"""{"AppId":"","UserId":"{{Device.Preferences.GetString("ID")}}","Level":3,"OsType":"android","OneTimeEvents":"""
                + $$"""["level_started#!!##!!#{{now}}#!!#","merged#!!#{{Text}}#!!#{{now}}#!!#Pallas Event"],"SpanningEvents":[]}""",
            Assert.Single(_bodies)
        );
    }

    [Fact]
    public void A_spanning_event_keeps_its_first_start_and_an_unfinished_one_times_out()
    {
        var game = Start();
        var start = Device.UtcNow;
        // The event "done" may last 20 seconds and "late" 30. The first is finished after 5, so
        // the later start under the same name changes neither its value nor its time, and
        // finishing an unknown event adds nothing.
        EventStarted("done", "first", "why", 20);
        EventStarted("late", "v", "d", 30);
        game.Play(5);
        var end = Device.UtcNow;

        EventStarted("done", "second");
        EventFinished("done", "end", "because");
        EventFinished("never started");
        // This brings the time to 29 seconds, one short of the limit of "late"; the next three
        // pass it. The timed-out event has an empty end value and an end time one day before its
        // start.
        game.Play(24);
        Assert.Single(_bodies);
        game.Play(3);

        Assert.Equal(
            [
                $"done|first|{start:O}|end|{end:O}|why|because",
                $"late|v|{start:O}||{start.AddDays(-1):O}|d|Timeout after 30",
            ],
            _bodies.Select(body =>
                ((string)JsonNode.Parse(body)!["SpanningEvents"]!.AsArray().Single()!).Replace("#!!#", "|")
            )
        );
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void One_reporter_serves_the_run_and_obeys_its_switch(bool isOn, int reports)
    {
        var game = Start(isOn);
        // Start has already added one manager, so a second that also reported would double the
        // count.
        Scene.Add(new TolvikPlatformManager().AsObject());
        game.Step();

        game.GoAway(TimeSpan.FromMinutes(1));

        Assert.Equal(reports, _bodies.Count);
    }

    [Theory]
    [InlineData(true, 100)]
    [InlineData(false, 30)]
    public void Events_pile_up_only_for_a_sender(bool hasSender, int kept)
    {
        _game = GameHost.Empty(new() { Remote = { ["v0_enable_tolvik_platform_events"] = hasSender } });
        Services.Provide<IBackend>(this);

        // No manager is added here, so nothing empties the queue until ConsumeQueues. With the
        // switch off only 30 of the 100 events are kept.
        for (var level = 0; level < 100; level++)
            LevelStarted();
        ConsumeQueues();

        // Splitting at the event's name gives one piece more than there are events.
        Assert.Equal(kept, Assert.Single(_bodies).Split(LEVEL_STARTED).Length - 1);
    }

    [Fact]
    public void The_player_keeps_one_identifier_across_runs()
    {
        using var game = GameHost.Start();
        var first = Device.Preferences.GetString("ID");

        game.Restart();

        // A GUID with hyphens has 32 digits and 4 hyphens.
        Assert.Equal(36, first.Length);
        Assert.Equal(first, Device.Preferences.GetString("ID"));
    }

    void IDisposable.Dispose() => _game?.Dispose();

    void IBackend.Post(WebPost post) => _bodies.Add(Encoding.UTF8.GetString(post.Body));

    private GameHost Start(bool reportsPlayTime = true)
    {
        _game = GameHost.Empty(
            new()
            {
                Remote = { ["v0_enable_tolvik_platform_events"] = true, ["v0_enable_com_manager"] = reportsPlayTime },
            }
        );
        Services.Provide<IBackend>(this);
        Scene.Add(new TolvikPlatformManager().AsObject());
        return _game;
    }
}
