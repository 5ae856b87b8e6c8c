namespace TolvikCore;

/// <summary>Where a class keeps its own <c>Instance</c> for this run. A destroyed one reads as null.</summary>
public static class LiveInstance<T>
    where T : EngineObject
{
    public static T? Value
    {
        get => Run.State<Slot>().Instance.OrNull();
        set => Run.State<Slot>().Instance = value;
    }

    private sealed class Slot
    {
        public T? Instance { get; set; }
    }
}
