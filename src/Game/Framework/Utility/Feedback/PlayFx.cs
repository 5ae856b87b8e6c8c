/*
 * Maps moments of the game to a sound and a vibration, so that callers name only the moment. Cues
 * with a plain sound and a vibration go through Play, and the store cues through PlayStoreCue.
 * Those that set a pitch ask the audio manager directly and add the vibration themselves. Some
 * cues have only one of the two halves.
 */
namespace TolvikCore.Utility;

/// <summary>The game's feedback cues, each a sound and a vibration. Without its manager either is left out.</summary>
public static class PlayFx
{
    /// <summary>
    /// Looked up at each use, so a cue finds a manager that was created later and stays silent
    /// while there is none.
    /// </summary>
    private static AudioManager? Audio => Singleton.Get<AudioManager>();

    public static void PlaySfx(string sfxName = "", bool changePitch = false)
    {
        // Also covers a call that leaves sfxName out.
        if (string.IsNullOrWhiteSpace(sfxName))
            return;
        if (changePitch)
            Audio?.PlaySfxAudioWithPitch(sfxName);
        else
            Audio?.PlaySfxAudio(sfxName);
    }

    /// <summary>Each of the nine kinds plays its own pattern; None and anything else play the soft impact.</summary>
    public static void PlayHaptic(HapticType hapticType) =>
        Singleton
            .Get<HapticManager>()
            ?.Give(
                hapticType is >= HapticType.Selection and <= HapticType.SoftImpact ? hapticType : HapticType.SoftImpact
            );

    /// <summary>
    /// The same clip as Purchase, with a lighter vibration.
    /// </summary>
    public static void PurchaseArea() => Play(SoundNames.Purchase, HapticType.LightImpact);

    public static void MergeSelect() => Play(SoundNames.MergeSelect, HapticType.LightImpact);

    public static void FillSingle(float pitchOffset)
    {
        // The offset counts from 1, so 0.1 asks for a pitch of 1.1.
        Audio?.PlayPitchedAudio(SoundNames.MergeSelect, 1 + pitchOffset);
        PlayHaptic(HapticType.LightImpact);
    }

    public static void MergeSuccess() => Play(SoundNames.MergeSuccess, HapticType.RigidImpact);

    public static void Purchase() => Play(SoundNames.Purchase, HapticType.RigidImpact);

    public static void MergeOfferBegin() => PlayHaptic(HapticType.LightImpact);

    /// <summary>
    /// The three store cues feel alike; a change in PlayStoreCue reaches each of them.
    /// </summary>
    public static void StoreButtonClick() => PlayStoreCue();

    public static void StorePurchase() => PlayStoreCue();

    public static void StoreSelect() => PlayStoreCue();

    public static void TouchScreen() => PlayHaptic(HapticType.SoftImpact);

    public static void PurchaseGear() => Play(SoundNames.Pop, HapticType.RigidImpact);

    public static void OfferClick() => Play(SoundNames.MergeSelect, HapticType.RigidImpact);

    public static void OfferPurchase() => Play(SoundNames.Purchase, HapticType.RigidImpact);

    public static void PropDownInWater()
    {
        // A fresh pitch within five percent of 1 makes repeated drops sound slightly different.
        Audio?.PlayPitchedAudio(SoundNames.PropDown, Dice.Cosmetic.Range(0.95f, 1.05f));
        PlayHaptic(HapticType.RigidImpact);
    }

    public static void PlayWaterSplash() => Audio?.PlaySplashedSfxAudio(SoundNames.PropTurn);

    /// <summary>The soft tick of any button.</summary>
    public static void ButtonClick() => Audio?.PlayUIAudio(SoundNames.Click);

    private static void Play(string sound, HapticType haptic)
    {
        PlaySfx(sound);
        PlayHaptic(haptic);
    }

    private static void PlayStoreCue()
    {
        PlayHaptic(HapticType.SoftImpact);
        PlaySfx(SoundNames.Store);
    }
}
