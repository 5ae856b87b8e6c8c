/*
 * Callbacks for trigger contacts; contravariant T lets a handler of a base type serve derived
 * ones.
 */
namespace TolvikCore.Detection;

public interface ITriggerEnterDetection<in T>
{
    void TriggerEnterWith(T obj);
}

public interface ITriggerExitDetection<in T>
{
    void TriggerExitWith(T obj);
}

public interface ITriggerStayDetection<in T>
{
    void TriggerStayWith(T obj);
}
