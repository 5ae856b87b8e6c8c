/*
 * Checks the small helpers that the game leans on: money text, object tracking, change notices,
 * events, remote number lists, the serialised dictionary, coloured log lines and the image fader.
 * The tests are independent of each other. Those whose helper needs a running game, a culture or
 * remote values open an empty GameHost first, and the others call the helper directly.
 */
using System.Globalization;

namespace Millrace.Tests;

public sealed class UtilityTests
{
    /// <summary>
    /// Digits are cut, not rounded: 1999999 is 1.999999M and shows as 1.99M. Zeros left at the end
    /// go too, so 1001 gives 1K, but 2.50 is below a thousand and keeps its own. Qu is the last
    /// unit, so 1e21 becomes 1000Qu. Amounts are strings because an attribute cannot hold a
    /// decimal.
    /// </summary>
    [Theory]
    [InlineData("999", "999")]
    [InlineData("1000", "1K")]
    [InlineData("1001", "1K")]
    [InlineData("1050", "1.05K")]
    [InlineData("1050", "1K", false)]
    [InlineData("1500", "1K", true, true)]
    [InlineData("1999999", "1.99M")]
    [InlineData("2.50", "2.50")]
    [InlineData("0.0000001", "0")]
    [InlineData("1e21", "1000Qu")]
    [InlineData("1234567", "1,23M", true, false, "de-DE")]
    public void Money_text_drops_digits_and_never_rounds_up(
        string amount,
        string text,
        bool twoDigits = true,
        bool whole = false,
        string culture = "en-US"
    )
    {
        using var game = GameHost.Empty(new() { Culture = CultureInfo.GetCultureInfo(culture) });

        Assert.Equal(
            text + " $",
            MoneyUnitConverter.GetMoneyText(
                StoredDecimal.Parse(amount),
                hasFloatingPoint: twoDigits,
                roundNumber: whole
            )
        );
    }

    [Fact]
    public void A_tracker_follows_its_own_type_in_batches_until_it_is_disposed()
    {
        using var game = GameHost.Empty();
        var (early, late, brief, other) = (new Thing(1), new Thing(2), new Thing(3), new Thing(4));
        TolvikObjectHelper.AddObj<Thing>(early);
        var tracker = new TolvikObjectListTracker<Thing>();

        // These changes wait in the tracker until CurrentList is read. The second Thing with id 2
        // counts as the same object, the brief one cancels out, and the last is filed under
        // another type.
        TolvikObjectHelper.AddObj<Thing>(late);
        TolvikObjectHelper.AddObj<Thing>(new Thing(2));
        TolvikObjectHelper.AddObj<Thing>(brief);
        TolvikObjectHelper.RemoveObj<Thing>(brief);
        TolvikObjectHelper.AddObj<ITolvikObject>(other);
        // This has to be read first: it shows the list without the waiting changes, while
        // CurrentList applies them.
        Assert.Equal([early], tracker.PureCurrentList);
        Assert.Equal([early, late], tracker.CurrentList);

        tracker.Dispose();
        // Once disposed, the tracker no longer hears of removals, so early stays in its list.
        TolvikObjectHelper.RemoveObj<Thing>(early);
        Assert.Equal([early, late], tracker.CurrentList);
    }

    [Fact]
    public void A_variable_notifies_on_every_write_and_a_game_state_only_on_a_change()
    {
        using var game = GameHost.Empty();
        var (money, states, heard) = (new FloatVariable(), new GameStateHandler(), new List<object>());
        money.OnValueChanged += () => heard.Add(money.Value);
        states.OnGameStateChanged += state => heard.Add(state);

        var reference = new FloatReference { referenceType = ReferenceType.Data, data = money };
        // The right-hand assignment runs first and writes the variable, then the reference writes
        // the same 2 through to it. That makes two notices for one value.
        reference.Value = money.Value = 2;
        Array.ForEach([GameState.Tutorial, GameState.Paused, GameState.Paused], states.ChangeGameState);

        Assert.Equal([2m, 2m, GameState.Tutorial, GameState.Paused], heard);
        // The repeated Paused must not push Paused into the previous state.
        Assert.Equal(GameState.Tutorial, states.PreviousState);
    }

    [Fact]
    public void A_listener_that_switches_itself_off_does_not_rob_the_next_of_the_event()
    {
        using var game = GameHost.Empty();
        var (shared, responses) = (new GameEvent(), 0);
        var once = Scene.Add(new SceneObject()).Add(new GameEventListener { eventToListen = shared });
        // The first listener leaves while the event is being sent out. If that shifted the others
        // in the list being walked, the next one would be skipped.
        once.response.Add(() => once.IsEnabled = false);
        Scene.Add(new GameEventListener { eventToListen = shared, response = { () => responses++ } }.AsObject());

        shared.Fire();

        Assert.Equal(1, responses);
    }

    /// <summary>
    /// German writes decimals with a comma, the very sign that separates the entries here, so
    /// parsing must not follow the culture.
    /// </summary>
    [Theory]
    [InlineData("de-DE")]
    [InlineData("en-GB")]
    [InlineData("en-US")]
    public void Remote_numbers_read_the_same_in_every_language(string culture)
    {
        using var game = GameHost.Empty(
            new()
            {
                Culture = CultureInfo.GetCultureInfo(culture),
                Remote = { ["list"] = "0.5,1.25,-2", ["curve"] = "10,0.5,7.5" },
            }
        );
        var curve = Curve.Linear(0, 0, 1, 1);

        GeneralHelper.SetRemoteCurve("curve", curve, "");

        Assert.Equal(
            new()
            {
                [0] = 0.5f,
                [1] = 1.25f,
                [2] = -2,
            },
            GeneralHelper.SetRemoteVariables("list", 3, "")
        );
        // The first number, 10, is the time of the last point, and the values after it run from
        // 0.5 at time 0 to 7.5 at time 10.
        Assert.Equal([0.5f, 7.5f], ((int[])[0, 10]).Select(time => curve.Evaluate(time)));
    }

    [Fact]
    public void A_remote_comma_list_keeps_the_positions_that_hold_numbers()
    {
        using var game = GameHost.Empty(new() { Remote = { ["list"] = "3,,x,4.5,5" } });

        // Positions 1 (empty) and 2 (x) are left out without moving 4.5 from position 3, and the
        // fifth entry lies beyond the count of 4.
        Assert.Equal(new() { [0] = 3, [3] = 4.5f }, GeneralHelper.SetRemoteVariables("list", 4, ""));
        Assert.Empty(GeneralHelper.SetRemoteVariables("absent", 4, " "));
        Assert.Contains("list", Assert.Single(game.Warnings));
    }

    [Fact]
    public void A_serialised_dictionary_comes_back_from_its_lists_unless_they_differ_in_length()
    {
        var table = new SerializedDictionary<string, int> { ["a"] = 1, ["b"] = 2 };
        table.OnBeforeSerialize();
        // Added after the lists were filled, so reading back from them must drop it.
        table["c"] = 3;
        table.OnAfterDeserialize();
        Assert.Equal([new("a", 1), new("b", 2)], table.ToList());

        table.keys.Add("c");
        Assert.StartsWith(
            "there are 3 keys and 2 values",
            Assert.Throws<InvalidOperationException>(table.OnAfterDeserialize).Message
        );
    }

    /// <summary>
    /// A code colours the text after it, and text before the first code takes that first colour
    /// too, as "a" does. A channel of 0.5 becomes hex 80.
    /// </summary>
    [Theory]
    [InlineData("plain", "plain")]
    [InlineData(
        "RGBA(1,0,0,1)Error: RGBA(1, 0.5, 1,1)why",
        "<color=#FF0000FF>Error: </color><color=#FF80FFFF>why</color>"
    )]
    [InlineData("aRGBA(0,0,1,1)b", "<color=#0000FFFF>a</color><color=#0000FFFF>b</color>")]
    public void Colour_codes_in_a_diagnostic_line_become_tags(string message, string tagged) =>
        Assert.Equal("<color=#FFF247FF> <<TOLVIK>> </color> " + tagged, DebugHelpers.GetMessage(message));

    [Fact]
    public void A_fader_drops_requests_during_a_fade_and_hides_its_image_after_fading_out()
    {
        using var game = GameHost.Empty();
        var fader = new Fader { fadeOutDuration = 1 };
        var image = Scene.Add(new Image { Components = { new CanvasGroup(), fader } });

        // The first call starts fading in and the second is dropped. Had it been obeyed, the image
        // would not be fully shown at 0.6 seconds.
        fader.Fade();
        fader.Fade();
        game.Play(0.6f);
        Assert.Equal((1f, true), (image.Opacity, image.IsVisible));

        fader.Fade();
        game.Play(0.5f);
        Assert.InRange(image.Opacity, 0.4f, 0.6f);
        // 1.1 seconds have now passed of a fade-out that lasts 1.
        game.Play(0.6f);
        Assert.Equal((0f, false), (image.Opacity, image.IsVisible));
    }

    private sealed class Thing(int id) : ITolvikObject
    {
        public int InstanceID { get; set; } = id;
    }
}
