namespace TolvikCore;

/// <summary>A long-lived service of the game scene, started in three phases by <see cref="ManagerConstructor"/>.</summary>
public class ManagerBase : Component
{
    /// <summary>May rely only on managers that were constructed before this one.</summary>
    public virtual void Construct() { }

    /// <summary>Every manager of this list is constructed by now.</summary>
    public virtual void StartInitialization() { }

    /// <summary>Every manager of this list has started by now.</summary>
    public virtual void EndInitialization() { }

    /// <summary>Replaces whatever an earlier scene left in the registry with the live manager.</summary>
    public void MakeSingleton<T>()
        where T : class
    {
        Singleton.Remove<T>();
        Singleton.Get<T>();
    }
}
