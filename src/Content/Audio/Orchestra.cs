/*
 * Builds the audio manager on one scene object that also carries its sources. Each call makes new
 * sources but shares the clips.
 */
namespace Millrace.Content;

public static class Orchestra
{
    /// <summary>The audio manager's template, with every clip and its six sources.</summary>
    public static AudioManager NewManager()
    {
        var root = new SceneObject(nameof(AudioManager));
        // The initializer runs before the outer Add, so the sources join the object ahead of the
        // manager. Add hands back the component it was given, which fills each field.
        return root.Add(
            new AudioManager
            {
                sFXClipList = [.. Sounds.Effects],
                pitchedClipList = [.. Sounds.Pitched],
                uiClipList = [Sounds.Click],
                soundTrackClipList = [Music.Waltz],
                sfxAudioSource = root.Add(new AudioSource()),
                soundTrackAudioSource = root.Add(new AudioSource { Clip = Music.Waltz, Loops = true }),
                uiAudioSource = root.Add(new AudioSource()),
                continuousAudioSourceSample = root.Add(new AudioSource { Clip = Sounds.PropTurn, IsMuted = true }),
                pitchedAudioSource = root.Add(new AudioSource()),
                splashAudioSource = root.Add(new AudioSource()),
            }
        );
    }
}
