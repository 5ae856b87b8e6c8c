/*
 * Reads and writes the sound, music and vibration switches straight through to the device's
 * preferences, with no copy kept in memory. A read first stores the default under a missing key,
 * so even a getter can write.
 */
namespace TolvikCore.Managers;

/// <summary>The player's three switches in the preference store, where 1 stands for disabled.</summary>
public sealed class PlayerSwitchData
{
    /// <summary>
    /// The keys are the link to choices already stored; under a changed key, the next read would
    /// create the default again.
    /// </summary>
    public const string MusicKey = "TolvikPlayerMusic";
    public const string SoundKey = "TolvikPlayerSound";
    public const string HapticKey = "TolvikPlayerHaptic";
    public const bool DefaultDisableMusic = false;
    public const bool DefaultDisableSound = false;
    public const bool DefaultDisableHaptic = false;

    public bool MusicDisabled
    {
        get => GetSavedValue(MusicKey, DefaultDisableMusic);
        set => Save(MusicKey, value);
    }

    public bool SoundDisabled
    {
        get => GetSavedValue(SoundKey, DefaultDisableSound);
        set => Save(SoundKey, value);
    }

    public bool HapticDisabled
    {
        get => GetSavedValue(HapticKey, DefaultDisableHaptic);
        set => Save(HapticKey, value);
    }

    /// <summary>
    /// A missing key is created with the default, then any number but 0 reads as true.
    /// </summary>
    public static bool GetSavedValue(string key, bool defaultValue = false)
    {
        CheckAndCreateKey(key, defaultValue);
        return Device.Preferences.GetInt(key) != 0;
    }

    public static void Save(string key, bool value)
    {
        Store(key, value);
    }

    /// <summary>
    /// Writes only when the key is absent, so a stored choice is kept.
    /// </summary>
    public static void CheckAndCreateKey(string key, bool defaultValue)
    {
        if (!Device.Preferences.Has(key))
            Store(key, defaultValue);
    }

    private static void Store(string key, bool value) => Device.Preferences.SetInt(key, value ? 1 : 0);
}
