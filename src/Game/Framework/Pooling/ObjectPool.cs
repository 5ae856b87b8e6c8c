/*
 * Hands out copies of one template and takes them back for reuse. Pull takes the top of the stack,
 * or a new copy when that is empty, activates it and gives it Push as its way back. Push shelves
 * the object, runs the push callback and deactivates it. _pooledObjects keeps the order and _idle
 * the same objects as a set; TryShelve and Take must change the two together.
 */
namespace TolvikCore.Essential.ObjectPooling;

/// <summary>Reuses copies of one template, the last returned first. It grows when empty and never shrinks.</summary>
public class ObjectPool<T> : IPool<T>
    where T : Component, IPoolable<T>
{
    private readonly Stack<T> _pooledObjects = new();
    private readonly HashSet<T> _idle = [];
    private readonly Template<SceneObject> _template;
    private readonly Action<T>? _pullObject;
    private readonly Action<T>? _pushObject;
    private readonly SceneObject? _parent;
    private readonly bool _isDestroyable;

    public ObjectPool(
        Template<SceneObject> pooledObject,
        int numToSpawn = 0,
        SceneObject? parent = null,
        bool isDestroyable = false
    )
        : this(pooledObject, null, null, numToSpawn, parent, isDestroyable) { }

    /// <param name="isDestroyable">Idle objects may be destroyed, and are then skipped.</param>
    public ObjectPool(
        Template<SceneObject> pooledObject,
        Action<T>? pullObject,
        Action<T>? pushObject,
        int numToSpawn = 0,
        SceneObject? parent = null,
        bool isDestroyable = false
    )
    {
        (_template, _pullObject, _pushObject) = (pooledObject, pullObject, pushObject);
        (_parent, _isDestroyable) = (parent, isDestroyable);
        Spawn(numToSpawn);
    }

    public int PooledCount => _pooledObjects.Count;

    public void Spawn(int numToSpawn)
    {
        for (var i = 0; i < numToSpawn; i++)
        {
            var copy = CreateCopy();
            // Shelved before it is deactivated, so that a return set off by the deactivation finds
            // it idle and does nothing. The push callback doesn't run for new copies.
            TryShelve(copy);
            copy.Owner.IsActive = false;
        }
    }

    public virtual T Pull()
    {
        var pulled = Take();
        // Drops destroyed objects until a live one turns up. Once the stack is empty, Take makes a
        // new copy, which ends the search.
        while (_isDestroyable && !pulled.Exists())
            pulled = Take();
        // Without isDestroyable, a destroyed idle object fails the pull here.
        ObjectDisposedException.ThrowIf(pulled.IsDestroyed, pulled);

        pulled.Owner.IsActive = true;
        pulled.Initialize(Push);
        // Runs last, on an object that is active and already has its return action.
        _pullObject?.Invoke(pulled);
        return pulled;
    }

    public T Pull(Vector3 position, Quaternion? rotation = null, Vector3? scale = null)
    {
        var pulled = Pull();
        var holder = pulled.Owner;
        holder.Position = position;
        // A null rotation or scale keeps the object's current one, which may be left from its last
        // use. Placement follows activation, Initialize and the pull callback, so those still see
        // the old position.
        holder.Rotation = rotation ?? holder.Rotation;
        holder.LocalScale = scale ?? holder.LocalScale;
        return pulled;
    }

    public SceneObject PullGameObject() => Pull().Owner;

    public SceneObject PullGameObject(Vector3 position, Quaternion? rotation = null, Vector3? scale = null) =>
        Pull(position, rotation, scale).Owner;

    /// <summary>An object that is already idle is ignored: deactivating one may well make it return itself.</summary>
    public virtual void Push(T t)
    {
        // Shelving comes first, so that a nested return from the callback or the deactivation
        // stops here.
        if (!TryShelve(t))
            return;
        _pushObject?.Invoke(t);
        t.Owner.IsActive = false;
    }

    private bool TryShelve(T pooled)
    {
        // A second entry on the stack would let two pulls hand out the same object.
        if (!_idle.Add(pooled))
            return false;
        _pooledObjects.Push(pooled);
        return true;
    }

    private T Take()
    {
        if (!_pooledObjects.TryPop(out var pooled))
            return CreateCopy();
        _idle.Remove(pooled);
        return pooled;
    }

    /// <summary>
    /// The parent is the pool's own while it exists, and otherwise the shared PoolParent's object,
    /// if there is one.
    /// </summary>
    private T CreateCopy() =>
        _template.Instantiate(_parent.OrNull() ?? PoolParent.Instance?.Owner).Find<T>()
        ?? throw new InvalidOperationException($"The pool's template has no {typeof(T).Name}.");
}
