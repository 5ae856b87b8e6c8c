namespace Millrace.Engine;

/// <summary>The outside services that the host provides, by interface.</summary>
public static class Services
{
    public static void Provide<T>(T service)
        where T : class => Run.State<Slot<T>>().Service = service;

    /// <summary>The service, or null when the host has none.</summary>
    public static T? Find<T>()
        where T : class => Run.State<Slot<T>>().Service;

    private sealed class Slot<T>
    {
        public T? Service { get; set; }
    }
}
