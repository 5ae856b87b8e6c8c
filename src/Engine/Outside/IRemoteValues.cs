namespace Millrace.Engine;

/// <summary>Settings that come from outside the build. Each read answers its fallback for a key with no value.</summary>
public interface IRemoteValues
{
    string GetString(string key, string fallback);

    int GetInt(string key, int fallback);

    long GetLong(string key, long fallback);

    float GetFloat(string key, float fallback);

    bool GetBool(string key, bool fallback);
}
