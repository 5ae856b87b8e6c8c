/*
 * Keeps the loading flag in the run's state and raises a signal whenever it is set, even to the
 * value it already had.
 */
namespace TolvikCore;

/// <summary>Tells input code that a change of scene is under way.</summary>
public static class LoadingStateHandler
{
    public static event Action<bool> OnLoadingStatusChanged
    {
        add => Run.State<Status>().Changed.Add(value);
        remove => Run.State<Status>().Changed.Remove(value);
    }

    public static bool InLoadingScreen => Run.State<Status>().IsLoading;

    public static void ChangeLoadingStatus(bool isLoading)
    {
        var status = Run.State<Status>();
        // Set before the signal, so that a listener reading InLoadingScreen sees the new value.
        status.IsLoading = isLoading;
        status.Changed.Raise(isLoading);
    }

    private sealed class Status
    {
        public bool IsLoading { get; set; }
        public Signal<bool> Changed { get; } = new();
    }
}
