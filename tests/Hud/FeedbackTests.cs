/*
 * Checks which sounds and vibrations the audio and haptic managers let through, at what pitch and
 * for how long. The class takes the place of the vibration device itself: calls to PlayFx pass
 * through the managers, and what comes out is collected in one list of voices and one of felt
 * vibrations. Both collectors are connected before the managers are constructed.
 */
namespace Millrace.Tests;

public sealed class FeedbackTests : IHaptics, IDisposable
{
    private readonly GameHost _game = GameHost.Empty();
    private readonly List<Voice> _voices = [];
    private readonly List<HapticType> _felt = [];
    private readonly AudioManager _audio = Orchestra.NewManager();
    private readonly HapticManager _haptics = new();

    public FeedbackTests()
    {
        _game.OnSound += _voices.Add;
        Services.Provide<IHaptics>(this);
        foreach (var manager in new ManagerBase[] { _audio, _haptics })
        {
            Scene.Add(manager.AsObject());
            manager.Construct();
        }
        _audio.DisableAudio = false;
    }

    [Fact]
    public void Every_cue_finds_its_clip_and_is_silenced_by_the_switches()
    {
        // Reflection picks up the cues that need no argument, so a new one is tested without a
        // change here. FillSingle takes a value and is called separately, last, which is why the
        // final voice has its pitch of 1.25.
        var cues = typeof(PlayFx).GetMethods().Where(cue => cue.IsStatic && cue.GetParameters() is []).ToList();
        void PlayAll()
        {
            cues.ForEach(cue => cue.Invoke(null, null));
            PlayFx.FillSingle(0.25f);
        }

        PlayAll();
        Assert.Equal(8, _voices.DistinctBy(voice => voice.Clip).Count());
        Assert.Equal(1.25f, _voices[^1].Pitch);

        (_audio.DisableAudio, _haptics.IsDisable) = (true, true);
        Assert.All(_voices, voice => Assert.True(voice.IsStopped));
        // The lists are emptied so that only what comes after the switches counts. The second of
        // play outlasts the pause between vibrations, so silence is owed to the switch alone.
        _voices.Clear();
        _felt.Clear();
        _audio.OnSfxAudioClipStarted.Add(() => Assert.Fail("A silenced clip was announced."));
        _game.Play(1);
        PlayAll();
        Assert.Empty(_voices);
        Assert.Empty(_felt);
    }

    /// <summary>
    /// Each repeat adds 0.05: three times Pop_2 gives 1, 1.05 and 1.1. Purchase starts again at 1,
    /// and so does the call after the reset.
    /// </summary>
    [Fact]
    public void A_repeated_effect_rises_until_another_one_or_a_reset()
    {
        foreach (var name in new[] { "Pop_2", "Pop_2", "Pop_2", "Purchase", "Purchase" })
            PlayFx.PlaySfx(name, changePitch: true);
        _audio.ResetPitch();
        PlayFx.PlaySfx("Purchase", changePitch: true);

        Assert.Equal([1, 1.05, 1.1, 1, 1.05, 1], _voices.Select(voice => Math.Round(voice.Pitch, 3)));
        Assert.Equal("prop_down", Assert.Throws<ArgumentException>(() => PlayFx.PlaySfx("prop_down")).ParamName);
    }

    /// <summary>
    /// The calls are 0.15 seconds apart, less than the fifth of a second, so one voice runs on at
    /// full volume. After the last call 0.25 seconds pass in all, and it falls silent.
    /// </summary>
    [Fact]
    public void The_continuous_sound_lasts_a_fifth_of_a_second_past_the_last_call()
    {
        for (var call = 0; call < 12; call++)
        {
            _audio.PlayContinuousSound();
            _game.Play(0.15f);
            Assert.Equal(1, Assert.Single(_voices).Volume);
        }

        _game.Play(0.1f);
        Assert.Equal(0, _voices[0].Volume);
    }

    /// <summary>
    /// Three frames are 0.05 seconds, so Failure is dropped. After seven, about 0.12 seconds, the
    /// next call passes, and None is felt as a soft impact.
    /// </summary>
    [Fact]
    public void Vibrations_closer_than_a_tenth_of_a_second_are_dropped()
    {
        PlayFx.PlayHaptic(HapticType.Success);
        _game.Step(3);
        PlayFx.PlayHaptic(HapticType.Failure);
        _game.Step(4);
        PlayFx.PlayHaptic(HapticType.None);

        Assert.Equal([HapticType.Success, HapticType.SoftImpact], _felt);
    }

    void IHaptics.Play(HapticType type) => _felt.Add(type);

    void IDisposable.Dispose() => _game.Dispose();
}
