/*
 * Plays tweens, sequences, an animator and a particle emitter by stepping a host, then reads
 * positions and the calls noted on the way. Field initialisers run in the order written, so the
 * host is there before _thing is added to the scene. Thirty steps make half a second, while Play
 * takes seconds.
 */
namespace Millrace.Tests;

public sealed class MotionTests : IDisposable
{
    private readonly GameHost _game = GameHost.Empty();
    private readonly SceneObject _thing = Scene.Add(new SceneObject());
    private readonly List<string> _calls = [];

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Equality is exact here: adding the difference to the start can miss the goal by a rounding
    /// error.
    /// </summary>
    [Theory]
    [InlineData(0.7f, 0.1f)]
    [InlineData(100, 0.3f)]
    public void A_step_that_reaches_its_goal_lands_exactly_on_it(float from, float to) =>
        Assert.Equal(to, Maths.MoveTowards(from, to, 1000));

    /// <summary>
    /// Halfway, a quadratic ease-out stands at 1 - 0.5² = 0.75, so at 6 of 8. Completing jumps to 8
    /// and also calls kill; killing leaves the object at 6; destroying the object ends the tween
    /// with no calls, even if Kill follows.
    /// </summary>
    [Theory]
    [InlineData("play", 8, "complete kill")]
    [InlineData("complete", 8, "complete kill")]
    [InlineData("kill", 6, "kill")]
    [InlineData("destroy", 6, "")]
    [InlineData("destroy and kill", 6, "")]
    public void A_tween_eases_out_and_each_ending_makes_its_own_calls(string ending, float finalX, string calls)
    {
        var tween = _thing
            .MoveTo(Axis.X, 8, 1)
            .OnComplete(() => _calls.Add("complete"))
            .OnKill(() => _calls.Add("kill"));
        _game.Step(29);
        if (ending is "destroy" or "destroy and kill")
            _thing.Destroy();
        // Destruction waits for the end of this thirtieth step, so the tween still moves in it.
        _game.Step();

        if (ending == "complete")
            tween.Complete();
        if (ending is "kill" or "destroy and kill")
            tween.Kill();
        _game.Play(1);

        Assert.Equal(finalX, _thing.Position.X, 0.001f);
        Assert.Equal(calls, string.Join(' ', _calls));
        Assert.Equal(0, Tween.ActiveCount);
    }

    [Fact]
    public void A_sequence_starts_each_member_from_where_the_last_left_off_and_loops()
    {
        // The last tween is made while x is 0 and must read its start when its turn comes: at 1.5
        // seconds it is halfway from 4 to 0, so x is 2.
        new Sequence()
            .Then(_thing.MoveTo(Axis.X, 4, 1))
            .With(_thing.MoveTo(Axis.Y, 2, 0.5f))
            .ThenCall(() => _calls.Add("turn"))
            .Then(_thing.MoveTo(Axis.X, 0, 1).Eased(Ease.Linear))
            .Looped(2)
            .OnComplete(() => _calls.Add("done"));

        _game.Play(1.5f);
        Assert.True(Vector3.Distance(new(2, 2, 0), _thing.Position) < 0.01f);

        _game.Play(2.5f);
        Assert.Equal(["turn", "turn", "done"], _calls);
    }

    [Fact]
    public void Only_real_time_tweens_play_while_game_time_stands_still()
    {
        Time.Scale = 0;
        Tween.After(0.5f, () => _calls.Add("game"));
        Tween.AfterRealTime(0.5f, () => _calls.Add("real"));

        _game.Play(1);

        Assert.Equal(["real"], _calls);
    }

    [Fact]
    public void An_animator_fades_from_the_pose_on_show_and_raises_each_event_once_a_round()
    {
        var animator = _thing.Add(
            new Animator
            {
                Clips =
                {
                    new("idle"),
                    new("work", 1)
                    {
                        Loops = true,
                        Tracks = { Track.Position(_thing, (0, new(10, 0, 0))) },
                        Events = { (0, () => _calls.Add("first")), (1, () => _calls.Add("last")) },
                    },
                },
            }
        );

        // idle has no tracks, so half a fade lies halfway from 0 to 10.
        animator.CrossFade("work", 0.5f);
        _game.Play(0.25f);
        Assert.Equal(5, _thing.Position.X, 0.01f);

        _game.Play(2);
        // By 2.25 seconds rounds have begun at 0, 1 and 2 and ended at 1 and 2; where they meet,
        // "last" comes before "first".
        Assert.Equal(["first", "last", "first", "last", "first"], _calls);
    }

    [Fact]
    public void A_one_off_effect_throws_its_burst_and_leaves_with_its_last_particle()
    {
        // With no spread the particles go straight up, 2 * 0.5 = 1 unit by the first check. At 1.1
        // seconds they are past their lifetime, and the emitter takes its whole object along.
        var puff = _thing.Add(
            new ParticleEmitter
            {
                Burst = 5,
                Spread = 0,
                Speed = 2,
                Lifetime = 1,
                PlaysWhenEnabled = true,
                DestroysWhenDone = true,
            }
        );

        _game.Play(0.5f);
        Assert.Equal(5, puff.Particles.Length);
        Assert.Equal(1, puff.Particles[0].Position.Y, 0.01f);

        _game.Play(0.6f);
        Assert.False(_thing.Exists());
    }
}
