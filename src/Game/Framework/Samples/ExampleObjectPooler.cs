/*
 * Creates a pool along with the component and keeps it in the run's shared state, where the static
 * Pool finds it. Pooled objects are given their way back through Initialize and take it on being
 * disabled.
 */
namespace TolvikCore.Essential.ObjectPooling;

/// <summary>Shows how to keep a pool.</summary>
public sealed class ExampleObjectPooler : Component
{
    public required Template<SceneObject> template;

    /// <summary>
    /// Null until a pooler has been created; a later pooler's pool takes the place of an earlier
    /// one.
    /// </summary>
    public static ObjectPool<ExamplePoolObject>? Pool => Run.State<Shared>().Pool;

    public void SomeFunction() => Pool?.Pull();

    protected override void WhenCreated() =>
        Run.State<Shared>().Pool = new(template, CallOnPull, CallOnPush, 10, Owner, isDestroyable: true);

    private static void CallOnPull(ExamplePoolObject pulled) { }

    private static void CallOnPush(ExamplePoolObject pushed) { }

    private sealed class Shared
    {
        public ObjectPool<ExamplePoolObject>? Pool { get; set; }
    }
}

/// <summary>Goes back to its pool whenever it is disabled.</summary>
public sealed class ExamplePoolObject : Component, IPoolable<ExamplePoolObject>
{
    private Action<ExamplePoolObject>? returnToPool;

    public void Initialize(Action<ExamplePoolObject> returnAction) => returnToPool = returnAction;

    /// <summary>
    /// Does nothing until Initialize has supplied the action.
    /// </summary>
    public void ReturnToPool() => returnToPool?.Invoke(this);

    protected override void WhenDisabled() => ReturnToPool();
}
