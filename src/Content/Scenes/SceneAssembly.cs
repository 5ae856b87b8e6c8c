namespace Millrace.Content;

/// <summary>The game scene while it is being built: what each feature's builder adds its objects and managers to.</summary>
public sealed class SceneAssembly
{
    private readonly List<SceneObject> _roots = [];
    private readonly ManagerConstructor _startUp;

    public SceneAssembly(bool hasEnergy)
    {
        HasEnergy = hasEnergy;
        _startUp = new() { managerContainer = Container };
        Add(_startUp);
        MovingLand = Add(Landscape.BuildMovingLand());
    }

    /// <summary>The energy layout, as opposed to the older one.</summary>
    public bool HasEnergy { get; }

    /// <summary>The managers made from templates, which start before those placed in the scene, and the event bindings.</summary>
    public ManagerContainer Container { get; } = new();

    public SceneObject MovingLand { get; }

    /// <summary>In the order they wake, the start-up component first.</summary>
    public IReadOnlyList<SceneObject> Roots => _roots;

    /// <summary>Adds an object, or a component's object. One that already has a parent comes with that parent.</summary>
    public T Add<T>(T addition)
        where T : EngineObject
    {
        var holder = addition as SceneObject ?? ((Component)(EngineObject)addition).AsObject();
        if (holder.Parent is null && !_roots.Contains(holder))
            _roots.Add(holder);
        return addition;
    }

    public T AddInitial<T>(T manager)
        where T : ManagerBase
    {
        _startUp.atSceneInitializeInitialManagerList.Add(manager);
        return Add(manager);
    }

    /// <summary>Adds a manager that starts once the initial ones have finished, so with the balance loaded.</summary>
    public T AddSecondary<T>(T manager)
        where T : ManagerBase
    {
        _startUp.atSceneInitializeSecondaryManagerList.Add(manager);
        return Add(manager);
    }
}
