/*
 * Hooks empty handlers to three clip start signals of the audio manager, so a reaction is added by
 * filling in its handler; without an audio manager nothing is hooked.
 */
namespace TolvikCore.Managers;

/// <summary>The place for reactions to a clip's start. This game has none.</summary>
public sealed class AudioManagerEventBindings : BaseEventBindings
{
    public override void BindEvents()
    {
        if (Singleton.Get<AudioManager>() is not { } audio)
            return;

        audio.OnSfxAudioClipStarted.Add(SfxAudioClipStarted);
        audio.OnSoundTrackAudioClipStarted.Add(SoundTrackAudioClipStarted);
        audio.OnUIAudioClipStarted.Add(UIAudioClipStarted);
    }

    private static void SfxAudioClipStarted() { }

    private static void SoundTrackAudioClipStarted() { }

    private static void UIAudioClipStarted() { }
}
