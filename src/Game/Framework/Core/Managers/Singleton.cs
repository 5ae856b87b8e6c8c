namespace TolvikCore;

/// <summary>The registry through which any code finds a manager, or another shared object, by its exact type.</summary>
public static class Singleton
{
    /// <summary>
    /// The shared instance, or null when there is none or it was destroyed. A miss searches the whole scene and is
    /// not remembered. A plain class is created on first use.
    /// </summary>
    public static T? Get<T>()
        where T : class
    {
        if (Kind<T>.IsEngineObject)
            return GetSceneObject(typeof(T)).OrNull() as T;
        if (typeof(T).IsPlainObject())
            return GetPlainObject<T>();
        throw new NotSupportedException($"{typeof(T).FullName} cannot be created in {nameof(Singleton)} module.");
    }

    public static void Remove<T>()
    {
        var caches = Run.State<Caches>();
        lock (caches.SyncLockSceneObjects)
            caches.SceneObjectInstances.Remove(typeof(T));
    }

    /// <summary>One shared instance of each implementation of <typeparamref name="T"/> in its own assembly.</summary>
    public static IEnumerable<T> GetImplementationsOf<T>()
    {
        var caches = Run.State<Caches>();
        lock (caches.SyncLockImplementations)
        {
            if (!caches.InterfaceInstances.TryGetValue(typeof(T), out var instances))
            {
                instances = [.. ReflectionHelper.GetImplementationTypesOf<T>().Select(Activator.CreateInstance)];
                caches.InterfaceInstances.Add(typeof(T), instances);
            }
            return instances.Cast<T>();
        }
    }

    private static EngineObject? GetSceneObject(Type type)
    {
        var caches = Run.State<Caches>();
        lock (caches.SyncLockSceneObjects)
        {
            if (caches.SceneObjectInstances.TryGetValue(type, out var cached))
                return cached;
            if (Scene.Find(type) is not { } found)
                return null;
            if (found.GetType() != type)
                throw new InvalidCastException($"Ask for the {found.GetType().Name} itself, not for a {type.Name}.");
            return caches.SceneObjectInstances[type] = found;
        }
    }

    private static T GetPlainObject<T>()
        where T : class
    {
        var caches = Run.State<Caches>();
        lock (caches.SyncLockPureFabric)
        {
            if (!caches.PureFabricInstances.TryGetValue(typeof(T), out var instance))
                caches.PureFabricInstances.Add(typeof(T), instance = Activator.CreateInstance<T>());
            return (T)instance;
        }
    }

    private static class Kind<T>
    {
        public static readonly bool IsEngineObject = typeof(T).IsEngineObject();
    }

    private sealed class Caches
    {
        public Lock SyncLockPureFabric { get; } = new();
        public Lock SyncLockSceneObjects { get; } = new();
        public Lock SyncLockImplementations { get; } = new();
        public Dictionary<Type, object> PureFabricInstances { get; } = [];
        public Dictionary<Type, EngineObject> SceneObjectInstances { get; } = [];
        public Dictionary<Type, List<object?>> InterfaceInstances { get; } = [];
    }
}
