namespace Millrace.Content;

/// <summary>The managers that face the device and the outside world: sound, vibration, touch and level reports.</summary>
public static class DeviceManagers
{
    public static void AddTo(SceneAssembly scene)
    {
        scene.Container.initializeInitialManagers.AddRange([
            () => new PublisherEventManager(),
            Orchestra.NewManager,
            () => new HapticManager(),
            () => new InputManager(),
        ]);
        scene.Container.managerEventBindings.AddRange([
            new AudioManagerEventBindings(),
            new HapticManagerEventBindings(),
            new InputManagerEventBindings(),
        ]);
    }
}
