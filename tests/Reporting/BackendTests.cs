/*
 * Runs the game against a LoopbackServer and checks the requests it sends when it loses focus or
 * quits, and how it reads the backend settings. SetupFor points the game at the server, the test
 * changes focus or quits, and Receive then hands over one request at a time. Since the server
 * answers only inside Receive, each post has to be taken before a later one can be examined.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Millrace.Desktop;

namespace Millrace.Tests;

/// <summary>The desktop's side of the studio's requests, over real HTTP.</summary>
public class BackendTests
{
    private const string Key = "s3cr3t-key";

    [Fact]
    public void Losing_focus_posts_the_play_time_without_waiting_for_an_answer()
    {
        using var server = new LoopbackServer();
        using var game = GameHost.Start(SetupFor(server));
        // Going away posts a play time of its own. Taking that request here leaves the next
        // Receive with the post under test, and the new stretch starts at the return.
        game.GoAway(TimeSpan.FromHours(1));
        server.Receive();
        game.Clock.Advance(TimeSpan.FromMilliseconds(1234.9));

        // The server says nothing until Receive, so a post that waited would never get there.
        game.SetFocus(false);
        var (head, body) = server.Receive();

        AssertPostedTo("/api/installations/player_play_time", head);
        var player = Guid.ParseExact(Device.Preferences.GetString("ID"), "D");
        // The 1234.9 milliseconds are cut to 1234, not rounded, and the hour spent away is not
        // part of them.
        Assert.Equal(
            $$"""{"app_id":"mill","player_id":"{{player}}","milli_seconds":"1234","os_type":"android","version":"1.0.0"}""",
            body
        );
        // The key may travel in the request header but must not turn up in a warning or in a file
        // of the game's folder.
        Assert.DoesNotContain(game.Warnings, warning => warning.Contains(Key));
        Assert.DoesNotContain(Directory.GetFiles(game.Folder), file => File.ReadAllText(file).Contains(Key));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Quitting_reports_the_stretch_still_under_way_and_no_other(bool isInFront)
    {
        using var server = new LoopbackServer();
        using var game = GameHost.Start(SetupFor(server));
        game.SetFocus(false);
        server.Receive();
        // With true a new stretch begins and quitting reports its 2500 milliseconds. With false
        // the game stays in the background, where the same time does not count and nothing is left
        // to send.
        game.SetFocus(isInFront);
        game.Clock.Advance(TimeSpan.FromMilliseconds(2500));

        game.Quit();

        if (isInFront)
            Assert.Contains("\"milli_seconds\":\"2500\"", server.Receive().Body);
        else
            Assert.False(server.HasRequestWaiting);
    }

    [Fact]
    public void Quitting_gives_the_last_batch_a_moment_but_not_for_ever()
    {
        using var server = new LoopbackServer();
        using var game = GameHost.Empty(
            SetupFor(server) with
            {
                Remote = new() { ["v0_enable_tolvik_platform_events"] = true },
            }
        );
        Scene.Add(new TolvikPlatformManager().AsObject());
        // The event is never finished, so quitting has to close it and still send it. The umlaut
        // shows that the body travels as UTF-8.
        TolvikInGameEventManager.EventStarted("mühle");

        var watch = Stopwatch.StartNew();
        game.Quit();

        // No answer comes while the game quits, so the lower bound shows that it waits for the
        // posts and the upper one that it gives up.
        Assert.InRange(watch.Elapsed.TotalSeconds, 1, 10);
        // The two posts may arrive in either order; sorting by request line puts
        // level_event_occured before player_play_time.
        var posts = new[] { server.Receive(), server.Receive() }.OrderBy(post => post.Head[0]).ToArray();
        AssertPostedTo("/api/installations/player_play_time", posts[1].Head);
        var (head, body) = posts[0];
        AssertPostedTo("/api/installations/level_event_occured", head);
        Assert.Matches(
            "^mühle#.*#OnApplicationQuit#.*#From ComManager$",
            (string)JsonNode.Parse(body)!["SpanningEvents"]![0]!
        );
    }

    /// <summary>
    /// A missing host is an ordinary setup and gives no warning. The other rows each give one,
    /// which names the setting or the kind of fault but never repeats the value found there.
    /// </summary>
    [Theory]
    [InlineData("""{ "backend": { "appId": "mill", "authorizationKey": "s3cr3t-key" } }""", null)]
    [InlineData("""{ "backend": { "host": "ftp://s3cr3t-key@example.org" } }""", "backend.host")]
    [InlineData("""{ "backend": { "host": ["s3cr3t-key"] } }""", "backend.host")]
    [InlineData("""{ "backend": { "authorizationKey": s3cr3t-key } }""", "is not JSON")]
    [InlineData("""[ "s3cr3t-key" ]""", "holds no object")]
    [InlineData("""{ "backend": { "host": "s3cr3t-key\ud800" } }""", "backend.host")]
    [InlineData("""{ "ads": { "banner": "s3cr3t-key" } }""", "ads.banner")]
    public void Without_a_usable_host_there_is_no_backend_and_no_warning_quotes_the_file(string file, string? warning)
    {
        using var game = GameHost.Empty(new() { Files = { [ServiceSettings.FileName] = file } });

        Assert.Null(Services.Find<IBackend>());
        Assert.Equal(warning is null ? 0 : 1, game.Warnings.Count);
        // When no warning is expected the collection is empty, so the null text is never used.
        Assert.All(game.Warnings, line => Assert.True(line.Contains(warning!) && !line.Contains(Key), line));
    }

    /// <summary>
    /// The key in the environment wins over the "old" one in the file, and the slash after the host
    /// must not double the one that begins the path.
    /// </summary>
    private static GameSetup SetupFor(LoopbackServer server) =>
        new()
        {
            Saves = SavedGame.PastTutorials(),
            Environment = { ["MILLRACE_BACKEND_AUTHORIZATION_KEY"] = Key },
            Files =
            {
                [ServiceSettings.FileName] =
                    $$"""{ "backend": { "host": "{{server.Host}}/", "appId": "mill", "authorizationKey": "old" } }""",
            },
        };

    private static void AssertPostedTo(string path, string[] head)
    {
        Assert.Equal($"POST {path} HTTP/1.1", head[0]);
        Assert.Contains($"Authorization: Basic {Key}", head);
        Assert.Contains("Content-Type: application/json", head);
        Assert.Contains("Accept: */*", head);
    }
}
