namespace TolvikCore;

/// <summary>The door to the remote configuration. The first value read for a key holds for the whole run.</summary>
public static class PublisherExtension
{
    /// <summary>Whether this run plays the layout with the belt and the customer area.</summary>
    public static bool HasEnergySystem => GetRemoteBool("v9_has_energy_system", true);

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
            return known;
        if (key.Length == 0)
            return defaultValue;
        return cache[key] = Services.Find<IRemoteValues>() is { } remote
            ? read(remote, key, defaultValue)
            : defaultValue;
    }

    private sealed class Cache<T> : Dictionary<string, T>;
}
