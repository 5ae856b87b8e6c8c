namespace TolvikCore;

/// <summary>
/// The door to the remote configuration. The first value read for a key holds for the whole run. Keys and their
/// defaults stand in the key tables (<see cref="RemoteKey"/>); a key read with two defaults is logged as an error.
/// </summary>
public static class PublisherExtension
{
    /// <summary>Whether this run plays the layout with the belt and the customer area.</summary>
    public static bool HasEnergySystem => CoreRemoteKeys.HasEnergySystem.Value;

    public static bool GetRemoteBool(string key, bool defaultValue) =>
        Get(key, defaultValue, static (remote, key, fallback) => remote.GetBool(key, fallback));

    public static int GetRemoteInt(string key, int defaultValue) =>
        Get(key, defaultValue, static (remote, key, fallback) => remote.GetInt(key, fallback));

    public static long GetRemoteLong(string key, long defaultValue) =>
        Get(key, defaultValue, static (remote, key, fallback) => remote.GetLong(key, fallback));

    public static float GetRemoteFloat(string key, float defaultValue) =>
        Get(key, defaultValue, static (remote, key, fallback) => remote.GetFloat(key, fallback));

    public static string GetRemoteString(string key, string defaultValue) =>
        Get(key, defaultValue, static (remote, key, fallback) => remote.GetString(key, fallback));

    private static T Get<T>(string key, T defaultValue, Func<IRemoteValues, string, T, T> read)
    {
        var cache = Run.State<Cache<T>>();
        if (cache.TryGetValue(key, out var known))
        {
            CheckDefault(key, defaultValue);
            return known;
        }
        if (key.Length == 0)
            return defaultValue;
        Run.State<Defaults<T>>()[key] = defaultValue;
        return cache[key] = Services.Find<IRemoteValues>() is { } remote
            ? read(remote, key, defaultValue)
            : defaultValue;
    }

    private static void CheckDefault<T>(string key, T defaultValue)
    {
        var first = Run.State<Defaults<T>>()[key];
        if (!EqualityComparer<T>.Default.Equals(first, defaultValue) && Run.State<DoublyRead>().Add(key))
            Log.Error($"The remote key \"{key}\" is read with two defaults, {first} and then {defaultValue}.");
    }

    private sealed class Cache<T> : Dictionary<string, T>;

    private sealed class Defaults<T> : Dictionary<string, T>;

    private sealed class DoublyRead : HashSet<string>;
}
