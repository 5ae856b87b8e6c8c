/*
 * Load requests and doomed objects are only noted at first, then acted on when LoadRequestedScene
 * and DestroyDoomed are called. A newer request replaces an older one, while doomed targets queue
 * in order. Loading dismantles the roots that don't survive, then adds the new ones to the same
 * Roots.
 */
namespace Millrace.Engine;

/// <summary>Holds the loaded scene, swaps it for the next, and carries out destruction.</summary>
internal sealed class Stage
{
    private readonly Queue<EngineObject> _doomed = new();
    private SceneDefinition? _requested;

    public List<SceneObject> Roots { get; } = [];
    public SceneDefinition? Loaded { get; private set; }

    public void RequestLoad(SceneDefinition scene) => _requested = scene;

    public void LoadRequestedScene()
    {
        if (_requested is not { } scene)
            return;

        // Cleared first, so a load requested during the teardown or build waits for the next call.
        _requested = null;
        // FindAll copies the list, since Dismantle removes the root from Roots.
        foreach (var root in Roots.FindAll(root => !root.SurvivesSceneLoads))
            root.Dismantle();

        Loaded = scene;
        Log.Guard(scene, Build);
    }

    public void Doom(EngineObject target) => _doomed.Enqueue(target);

    public void DestroyDoomed()
    {
        // Anything doomed by a Dismantle here goes in the same pass.
        while (_doomed.TryDequeue(out var target))
        {
            if (target is Component component)
            {
                component.Dismantle();
                component.Owner.Components.Items.Remove(component);
            }
            else
            {
                ((SceneObject)target).Dismantle();
            }
        }
    }

    public void Broadcast(Action<Component> call)
    {
        foreach (var component in Scene.FindAll<Component>())
        {
            if (component.IsAwake)
                Log.Guard(component, call);
        }
    }

    private static void Build(SceneDefinition scene)
    {
        var roots = scene.Build().ToList();
        // All roots enter before any component wakes, so a waking one can find later roots.
        foreach (var root in roots)
            root.EnterScene();
        foreach (var root in roots)
            root.RefreshComponents();
    }
}
