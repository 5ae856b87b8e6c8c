/*
 * Subscribes a sound to a moment in a station's work and checks, when that moment comes, whether
 * the player should hear it. Wire picks the moment by station type, StepSoundOf picks the clip for
 * the stations without a moment of their own, and Play makes the check.
 */
namespace Millrace.Content;

/// <summary>Gives each station one sound a car, heard while the station is in view in the customer area.</summary>
public static class StationSounds
{
    /// <summary>
    /// Call it once for a station, since a second call adds a second handler and doubles the sound.
    /// </summary>
    public static void Wire(StationBase station)
    {
        switch (station)
        {
            case CarWashVinylStation press:
                press.animEventHandler.OnPress += () => Play(station, WashSounds.Stamp);
                break;
            case CarWashSpoilerStation robot:
                robot.animEventHandler.OnSpoilerConnect += () => Play(station, WashSounds.Clip);
                break;
            case CarWashTireChange lift:
                lift.animator.GetClip("work").Calling(lift.tireChangeTime, () => Play(station, WashSounds.Ratchet));
                break;
            default:
                station.onStepBegunEvent.Add(() => Play(station, StepSoundOf(station)));
                break;
        }
    }

    private static AudioClip StepSoundOf(StationBase station) =>
        station switch
        {
            CarWashFoamStation => WashSounds.Foam,
            CarWashBrushStation => WashSounds.Brush,
            CarWashWaterStation => WashSounds.Rinse,
            CarWashSprayStation => WashSounds.Paint,
            _ => WashSounds.Charged,
        };

    private static void Play(StationBase station, AudioClip clip)
    {
        // A missing GameStateHandler doesn't mute the sound, but a missing camera manager or main
        // camera does.
        if (
            Singleton.Get<StateDrivenCameraManager>() is { CurrentState: TolvikCameraState.Game }
            && GameStateHandler.Instance is not { CurrentState: GameState.Store }
            && Camera.Main is { } camera
            && Screen.Rect.Contains(camera.WorldToScreen(station.actionPoint.Position).AsVector2())
        )
            PlayFx.PlaySfx(clip.Name);
    }
}
