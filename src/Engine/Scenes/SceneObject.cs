namespace Millrace.Engine;

/// <summary>
/// A node of the scene: a place in space, children and components. A new one is loose, and its components sleep,
/// until it is added to the scene or to an object that is in it.
/// </summary>
public partial class SceneObject : EngineObject
{
    private bool _isActive = true;

    /// <summary>Set as its destruction begins, so that no parting call can switch it on or move it out.</summary>
    private bool _isDismantled;

    public SceneObject(string name = "")
    {
        Name = name;
        Children = new(child => child.SetParent(this, keepWorldPose: false));
        Components = new(component => Add(component));
    }

    public string Name { get; set; }

    /// <summary>The layer, 0 to 31, for physics and cameras. Children don't inherit it.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }
    public Members<SceneObject> Children { get; }
    public Members<Component> Components { get; }

    /// <summary>The object's own switch; see also <see cref="IsActiveInScene"/>.</summary>
    public bool IsActive
    {
        get => _isActive;
        set
        {
            if (value == _isActive)
                return;
            _isActive = value;
            RefreshActivity();
        }
    }

    /// <summary>In the scene, with its own switch and those of all its ancestors on.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>On a root object: it stays when another scene is loaded.</summary>
    public bool SurvivesSceneLoads { get; set; }

    internal bool IsInScene { get; private set; }

    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        Components.Items.Add(component);
        component.Refresh();
        return component;
    }

    public T AddChild<T>(T child)
        where T : SceneObject
    {
        Children.Add(child);
        return child;
    }

    /// <summary>The first component of this object that is a <typeparamref name="T"/>.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in Components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    public T? FindInParents<T>()
        where T : class => this as T ?? Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>Every object and component from here down that is a <typeparamref name="T"/>, in authored order.</summary>
    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Moves the object under another, or with null to the top of the scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || _isDismantled)
            return;

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Siblings?.Remove(this);
        Parent = parent;
        IsInScene = parent?.IsInScene ?? IsInScene;
        Siblings?.Add(this);
        InvalidatePose();
        if (keepWorldPose)
            SetWorldPose(position, rotation, scale);
        RefreshActivity();
        if (parent is { _isDismantled: true })
            Destroy();
    }

    /// <summary>Makes it the last of its siblings, which for UI is the one drawn on top.</summary>
    public void MoveToFront()
    {
        if (Siblings is { } siblings && siblings.Remove(this))
            siblings.Add(this);
    }

    /// <summary>Destroys the object and everything under it at the end of the frame.</summary>
    public void Destroy() => Run.Current.Stage.Doom(this);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    private List<SceneObject>? Siblings => Parent?.Children.Items ?? (IsInScene ? Run.Current.Stage.Roots : null);

    /// <summary>Puts a loose root into the scene, where searches find it, without waking it.</summary>
    internal void EnterScene()
    {
        IsInScene = true;
        Siblings!.Add(this);
        PropagateActivity();
    }

    /// <summary>Wakes, enables or disables the components from here down, as their objects now stand.</summary>
    internal void RefreshComponents()
    {
        // A snapshot, since the calls may add, move and switch objects.
        foreach (var component in FindAll<Component>(includeInactive: true))
            component.Refresh();
    }

    internal void Dismantle()
    {
        if (_isDismantled)
            return;

        var objects = FindAll<SceneObject>(includeInactive: true);
        foreach (var doomed in objects)
            (doomed._isDismantled, doomed.IsActiveInScene) = (true, false);
        foreach (var component in FindAll<Component>(includeInactive: true))
            component.Dismantle();

        Siblings?.Remove(this);
        foreach (var doomed in objects)
            (doomed.IsDestroyed, doomed.IsInScene) = (true, false);
    }

    private void RefreshActivity()
    {
        var wasActive = IsActiveInScene;
        PropagateActivity();
        if (wasActive != IsActiveInScene)
            RefreshComponents();
    }

    private void PropagateActivity()
    {
        if (_isDismantled)
            return;

        IsInScene = Parent?.IsInScene ?? IsInScene;
        IsActiveInScene = _isActive && (Parent?.IsActiveInScene ?? IsInScene);
        foreach (var child in Children)
            child.PropagateActivity();
    }

    private void Collect<T>(List<T> found, bool includeInactive)
        where T : class
    {
        if (!_isActive && !includeInactive)
            return;

        if (this is T self)
            found.Add(self);
        foreach (var component in Components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in Children)
            child.Collect(found, includeInactive);
    }
}
