namespace Millrace.Engine;

/// <summary>
/// A recipe: each call builds a fresh, loose hierarchy and returns its root, or a component of it.
/// A bare component is given an object of its own.
/// </summary>
public delegate T Template<out T>()
    where T : EngineObject;

public static class Templates
{
    /// <summary>Builds the template under a parent, or at the top of the scene, and wakes it before returning.</summary>
    public static T Instantiate<T>(this Template<T> template, SceneObject? parent = null)
        where T : EngineObject
    {
        var instance = template();
        Attach(RootOf(instance), parent);
        return instance;
    }

    /// <summary>As the other overload, placed at a world position and rotation before it wakes.</summary>
    public static T Instantiate<T>(
        this Template<T> template,
        Vector3 position,
        Quaternion rotation,
        SceneObject? parent = null
    )
        where T : EngineObject
    {
        var instance = template();
        var root = RootOf(instance);
        root.LocalPosition = parent?.ToLocal(position) ?? position;
        root.LocalRotation = parent is null ? rotation : Quaternion.Inverse(parent.Rotation) * rotation;
        Attach(root, parent);
        return instance;
    }

    /// <summary>The object that holds the component; a bare component gets one, named after it.</summary>
    public static SceneObject AsObject(this Component component) =>
        component.HasOwner ? component.Owner : new SceneObject(component.GetType().Name) { Components = { component } };

    private static SceneObject RootOf(EngineObject instance)
    {
        var root = instance as SceneObject ?? ((Component)instance).AsObject();
        while (root.Parent is { } parent)
            root = parent;
        return root;
    }

    private static void Attach(SceneObject root, SceneObject? parent)
    {
        if (parent is null)
            Scene.Add(root);
        else
            parent.Children.Add(root);
    }
}
