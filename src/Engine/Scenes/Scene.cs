namespace Millrace.Engine;

/// <summary>A scene by name. Its root objects are built whole and then woken in the order given.</summary>
public sealed record SceneDefinition(string Name, Func<IEnumerable<SceneObject>> Build);

/// <summary>The loaded scene.</summary>
public static class Scene
{
    public static string Name => Stage.Loaded?.Name ?? "";
    public static int BuildIndex => Definitions.Index().First(entry => entry.Item == Stage.Loaded).Index;
    public static IReadOnlyList<SceneObject> Roots => Stage.Roots;

    private static Stage Stage => Run.Current.Stage;
    private static IReadOnlyList<SceneDefinition> Definitions => Run.Current.Options.Scenes;

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public static void Load(string name) =>
        Stage.RequestLoad(
            Definitions.FirstOrDefault(scene => scene.Name == name)
                ?? throw new ArgumentException($"There is no scene named '{name}'.", nameof(name))
        );

    public static void Load(int buildIndex) => Stage.RequestLoad(Definitions[buildIndex]);

    /// <summary>Puts a loose object at the top of the scene and wakes it.</summary>
    public static T Add<T>(T root)
        where T : SceneObject
    {
        root.EnterScene();
        root.RefreshComponents();
        return root;
    }

    /// <summary>The first <typeparamref name="T"/> on an active object, woken or not. It walks the whole scene.</summary>
    public static T? Find<T>()
        where T : class => Find(typeof(T)) as T;

    public static EngineObject? Find(Type type) => FindAmong(Stage.Roots, type);

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class => [.. Roots.SelectMany(root => root.FindAll<T>(includeInactive))];

    private static EngineObject? FindAmong(List<SceneObject> objects, Type type)
    {
        foreach (var candidate in objects)
        {
            if (!candidate.IsActiveInScene)
                continue;
            if (type.IsInstanceOfType(candidate))
                return candidate;
            foreach (var component in candidate.Components)
            {
                if (type.IsInstanceOfType(component))
                    return component;
            }
            if (FindAmong(candidate.Children.Items, type) is { } found)
                return found;
        }
        return null;
    }
}
