using System.Text.Json;
using Millrace.Desktop;

namespace Millrace.Playtest;

/// <summary>Does things to the game at random, without waiting for one to end before it starts the next.</summary>
public sealed partial class Monkey
{
    private readonly GameHost _game;
    private readonly Referee _referee;
    private readonly Random _dice;
    private readonly Action<string> _tell;
    private readonly (float Weight, Action Do)[] _moves;

    /// <summary>The odds that the next move follows in the very next frame.</summary>
    private readonly float _haste;

    /// <summary>The odds that a move ends with closing the window that is open.</summary>
    private readonly float _impatience;

    /// <param name="tell">Hears of each move before it is made.</param>
    public Monkey(GameHost game, Referee referee, Random dice, Action<string> tell)
    {
        (_game, _referee, _dice, _tell) = (game, referee, dice, tell);
        _moves =
        [
            (25, ClickButton),
            (5, ClickAtAnyButton),
            (25, DragProp),
            (8, BuyProp),
            (20, FollowHand),
            (6, TapPin),
            (6, TapGift),
            (8, TapAnywhere),
            (6, DragAnywhere),
            (1, TurnWheel),
            (12, Pause),
            (2, HoldOn),
            (1, LookAway),
            (1, JumpClock),
            (0.3f, ChangeAdSupply),
            (0.4f, Restart),
        ];

        // Monkeys of different tempers get further than many of one: the tireless merger, the one who never restarts.
        foreach (ref var move in _moves.AsSpan())
            move.Weight *= dice.Pick([0.1f, 1, 1, 4]);
        _haste = dice.Pick([0.3f, 0.6f, 0.95f]);
        _impatience = dice.Pick([0.02f, 0.1f, 0.3f]);
    }

    public void Move()
    {
        var roll = _dice.Range(0, _moves.Sum(move => move.Weight));
        _moves.FirstOrDefault(move => (roll -= move.Weight) < 0, _moves[0]).Do();
        if (Chance(_impatience))
            LeaveWindow();
        _game.Step(Chance(_haste) ? 1 : _dice.Next(20));
    }

    private bool Chance(float odds) => _dice.NextSingle() < odds;

    private void Pause()
    {
        var seconds = _game.Ads().IsShowing ? PlaceholderAds.RewardedSeconds : _dice.Range(0, Chance(0.1f) ? 6 : 0.6f);
        _tell($"wait {seconds:F2} s");
        _game.Play(seconds);
    }

    /// <summary>From a second to over a year, and backwards one time in three.</summary>
    private TimeSpan AnySpan() => TimeSpan.FromSeconds(Math.Pow(10, _dice.Range(0, 7.6f)) * (Chance(0.33f) ? -1 : 1));

    private void LookAway()
    {
        var span = Chance(0.5f) ? TimeSpan.Zero : AnySpan();
        _tell($"leave for {span}");
        _game.GoAway(span);
    }

    private void JumpClock()
    {
        var span = AnySpan();
        _tell($"jump the clock by {span}");
        _game.Clock.Advance(span);
    }

    private void ChangeAdSupply()
    {
        var supply = _dice.Pick(Enum.GetValues<AdSupply>());
        _tell($"make ads {supply}");
        _game.Ads().Rewarded = _game.Ads().Interstitial = supply;
    }

    private void Restart()
    {
        var (isCrash, isInBackground, span) = (Chance(0.5f), Chance(0.3f), Chance(0.5f) ? TimeSpan.Zero : AnySpan());
        if (Chance(0.3f))
            FlipSwitch();
        _tell($"{(isCrash ? "crash" : "quit")} {(isInBackground ? "in the background" : "in front")} for {span}");
        _game.SetFocus(!isInBackground);
        _referee.Restart(
            isCrash,
            () =>
            {
                _game.Clock.Advance(span);
                if (Chance(0.25f))
                    CutLaunchShort();
            }
        );
    }

    /// <summary>Edits the remote configuration, which the next launch will read.</summary>
    private void FlipSwitch()
    {
        var (key, values) = _dice.Pick(MonkeySetup.Switches);

        // The older layout's unfinished tutorial resets the other layout's progress too.
        if (key == MonkeySetup.LayoutKey && !_game.AreTutorialsDone())
            return;

        var path = Path.Join(_game.Folder, RemoteConfigFile.FileName);
        var remote = JsonSerializer.Deserialize<Dictionary<string, object>>(File.ReadAllText(path))!;
        _tell($"switch {key} to {remote[key] = _dice.Pick(values)}");
        File.WriteAllText(path, JsonSerializer.Serialize(remote));
    }

    /// <summary>Ends a launch on the logo, on the loading screen or on the game's first frame.</summary>
    private void CutLaunchShort()
    {
        _tell("cut a launch short");
        _game.BeginRelaunch();
        if (Chance(0.5f))
            _game.PlayUntilLoaded();
        else
            _game.Play(_dice.Range(0, 2.9f));
        if (Chance(0.5f))
            _game.GoAway(AnySpan());
        if (Chance(0.5f))
            _game.Quit();
    }
}
