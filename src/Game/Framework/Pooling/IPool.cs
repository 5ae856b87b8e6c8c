namespace TolvikCore.Essential.ObjectPooling;

public interface IPool<T>
{
    T Pull();

    void Push(T t);
}

public interface IPoolable<T>
{
    /// <summary>Called at each pull, with the operation that returns the object to its pool.</summary>
    void Initialize(Action<T> returnAction);

    void ReturnToPool();
}
