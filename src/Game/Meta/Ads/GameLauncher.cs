namespace TolvikEssential.MonetizationSystems;

/// <summary>Whether the ads manager has stopped game time.</summary>
public static class GameLauncher
{
    public static bool IsGamePaused => Run.State<State>().IsPaused;

    public static bool SetGameStatus(bool isPaused) => Run.State<State>().IsPaused = isPaused;

    private sealed class State
    {
        public bool IsPaused { get; set; }
    }
}

/// <summary>The home of per-device ad rules. Every device is treated alike so far.</summary>
public sealed class DeviceChecker;
