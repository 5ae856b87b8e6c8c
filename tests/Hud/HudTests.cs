/*
 * Plays the game through GameHost and checks the HUD from the player's side: balance and level,
 * settings, the new area key, result panels and the on-screen test. Tests go through Start, which
 * skips the tutorials and sets the remote values, then find the live managers and drive them by
 * clicks or direct calls. Much of the HUD changes over time, so a test must step or play the clock
 * between an action and its check. The host is disposed at the end of each test by its using
 * declaration.
 */
namespace Millrace.Tests;

public class HudTests
{
    [Fact]
    public void The_balance_and_the_level_follow_earnings()
    {
        using var game = Start();
        var hud = game.Find<UIManager>();
        Assert.Contains("Level 1", game.VisibleTexts());

        game.Find<ScoreManager>().IncreaseScore(1500);
        // Four frames are enough for the texts to change, yet few enough to catch the balance text
        // while it is still enlarged, which the scale check below relies on.
        game.Step(4);

        Assert.Contains("1.5K", game.VisibleTexts());
        Assert.Contains("Level 2", game.VisibleTexts());
        Assert.Equal("1.5K", hud.levelScoreText.Text);
        Assert.True(hud.gameScoreText.WorldScale.X > 1.02f);
    }

    [Theory]
    [InlineData("Close settings")]
    [InlineData("Back to the mill")]
    public void The_settings_pause_the_game_until_they_are_left(string exit)
    {
        using var game = Start();
        var (states, input) = (game.Find<GameStateHandler>(), game.Find<InputManager>());
        // Entered before the settings open, so that the last check proves a return to the state
        // that was interrupted and not to a fixed one.
        states.ChangeGameState(GameState.Tutorial);

        OpenSettings(game);
        Assert.Equal((GameState.Paused, true), (states.CurrentState, input.DisableInput));
        Assert.True(Ui.IsOverModal(new(30, 900)));

        game.Click(exit);
        Assert.Equal((GameState.Tutorial, false), (states.CurrentState, input.DisableInput));
        Assert.DoesNotContain("Sound", game.VisibleTexts());
    }

    [Fact]
    public void A_state_entered_behind_the_settings_outlasts_them()
    {
        using var game = Start();
        var states = game.Find<GameStateHandler>();
        OpenSettings(game);

        // The change comes while the game is paused, so closing the settings must keep Tutorial
        // and not bring back the state from before the pause.
        states.ChangeGameState(GameState.Tutorial);
        game.Click("Close settings");

        Assert.Equal(GameState.Tutorial, states.CurrentState);
    }

    [Theory]
    [InlineData("Sound", "TolvikPlayerSound")]
    [InlineData("Music", "TolvikPlayerMusic")]
    [InlineData("Vibration", "TolvikPlayerHaptic")]
    public void A_switch_acts_at_once_and_survives_a_crash(string name, string key)
    {
        using var game = Start();
        // The fallback of -1 tells a stored 0 from a missing key: the switch must already be
        // written as on (0) before it is touched. Off is stored as 1.
        Assert.Equal(0, Device.Preferences.GetInt(key, fallback: -1));
        OpenSettings(game);

        game.Click(name);
        AssertOnlyThatIsOff();
        game.Relaunch();
        OpenSettings(game);
        AssertOnlyThatIsOff();

        void AssertOnlyThatIsOff()
        {
            // Looked up on each call, since the check runs on both sides of a relaunch and must
            // read the managers of the running game.
            var audio = game.Find<AudioManager>();
            Assert.Equal(1, Device.Preferences.GetInt(key));
            // Exactly one off text means that the other two switches still read as on.
            Assert.Single(game.VisibleTexts(), text => text == SettingsManager.OffText);
            Assert.Equal(name == "Sound", audio.DisableAudio);
            Assert.Equal(name == "Music", !audio.soundTrackAudioSource.IsPlaying);
            Assert.Equal(name == "Vibration", game.Find<HapticManager>().IsDisable);
            Assert.Equal(name == "Vibration", game.Find<UIManager>().hapticButton!.Color == Color.Grey);
        }
    }

    [Fact]
    public void The_vibration_key_clicks_and_flips_the_same_switch()
    {
        using var game = Start();
        var heard = new List<string>();
        game.OnSound += voice => heard.Add(voice.Clip.Name);

        game.Click("Vibration key");

        Assert.Single(heard, name => name == SoundNames.Click);
        Assert.True(game.Find<HapticManager>().IsDisable);
        Assert.Equal(SettingsManager.OffText, game.Find<SettingsManager>().hapticButtonText.Text);
    }

    [Fact]
    public void The_new_area_can_be_pressed_once_affordable_and_only_once()
    {
        using var game = Start(newAreaPrice: "5000");
        var (key, score) = (game.Find<UIManager>().newAreaButton!, game.Find<ScoreManager>());
        Assert.False(key.IsInteractable);

        // Exactly the price, so a balance equal to it must be enough. The later rise to 9000 gives
        // the key a reason to wake again, which it must resist after its one press.
        score.SetScore(5000);
        game.Click("New area");
        score.SetScore(9000);

        Assert.False(key.IsInteractable);
        Assert.Contains(UIManager.ComingSoonText, game.VisibleTexts());
        Assert.Single(game.Events(), e => e.Name == "unlock_new_area_pressed");
    }

    /// <summary>
    /// The first price is no number at all; the second is made of digits but lies beyond
    /// decimal.MaxValue, about 7.9e28.
    /// </summary>
    [Theory]
    [InlineData("dear")]
    [InlineData("99999999999999999999999999999999999")]
    public void A_malformed_price_gives_way_to_the_default(string price)
    {
        using var game = Start(price);

        // The bad price replaces the 100000000 that Start would send, so this sum can only come
        // from the game's own default.
        Assert.Contains("$100M", game.VisibleTexts());
        Assert.Single(game.Warnings, warning => warning.Contains("v1_new_area_level1"));
    }

    [Fact]
    public void The_new_area_key_returns_a_second_after_the_mill_and_never_at_the_car_wash()
    {
        using var game = Start();
        var (hud, areas) = (game.Find<UIManager>(), game.Find<CameraAreaManager>());
        areas.ChangeCameraToProductionCenter();
        // Leaving the mill and coming straight back must not let the key return: two seconds,
        // twice its delay, pass without it.
        areas.ChangeCameraToCustomerArea();
        game.Play(2);
        Assert.False(hud.newAreaButton!.IsActive);

        areas.ChangeCameraToProductionCenter();
        // 0.9 seconds and then 0.2 more bracket the delay of one second from both sides.
        game.Play(0.9f);
        Assert.False(hud.newAreaButton.IsActive);
        game.Play(0.2f);
        Assert.True(hud.newAreaButton.IsActive);
    }

    [Theory]
    [InlineData(true, "Next level")]
    [InlineData(false, "Try again")]
    public void The_result_panels_lead_through_a_fade_back_into_the_game(bool isWin, string key)
    {
        using var game = Start();
        var hud = game.Find<UIManager>();
        (isWin ? hud.ShowWinCase : (Action)hud.ShowFailCase)();
        game.Play(0.5f);

        game.Click(key);
        // Waits for the fader to be nearly opaque, so the test fails if the panel merely vanishes
        // without a fade.
        game.PlayUntil(() => ((Image)hud.Fader!.Owner).Opacity > 0.95f, maxSeconds: 1);
        game.Play(2);

        Assert.DoesNotContain(key, game.VisibleTexts());
        // Being able to reach the button shows that neither the panel nor the fader still blocks
        // touches.
        Assert.True(game.CanReach(hud.settingsButton!));
    }

    [Fact]
    public void A_point_is_on_screen_only_inside_the_picture_and_in_front_of_the_camera()
    {
        using var game = Start();
        var (hud, camera) = (game.Find<UIManager>(), game.Find<Camera>());

        // CheckOffScreen returns true for a point that is on the screen. The first two points lie
        // ten pixels either side of the right edge, and the third is behind the camera, where the
        // screen position alone would look valid.
        Assert.True(hud.CheckOffScreen(camera.ScreenToWorld(new(1070, 1910), 20)));
        Assert.False(hud.CheckOffScreen(camera.ScreenToWorld(new(1090, 900), 20)));
        Assert.False(hud.CheckOffScreen(camera.ScreenToWorld(Screen.Centre, -20)));
    }

    private static GameHost Start(string newAreaPrice = "100000000") =>
        GameHost.Start(
            new()
            {
                Saves = SavedGame.PastTutorials(),
                Remote = { ["v9_is_first_area_down"] = false, ["v1_new_area_level1"] = newAreaPrice },
            }
        );

    private static void OpenSettings(GameHost game)
    {
        // The clock runs on for 0.4 seconds after the click, so callers do not act on the panel in
        // its first frame.
        game.Click("Settings");
        game.Play(0.4f);
    }
}
