/*
 * WhenCreated runs the whole start in a fixed order. The initial managers go through construction
 * and both initialization passes before the first secondary manager is created, so secondary ones
 * can rely on them. Event bindings follow once both lists are ready, and the game is announced
 * last, when the listeners are in place.
 */
namespace TolvikCore;

/// <summary>Starts the game scene: builds both lists of managers, binds their events and announces the game.</summary>
public sealed class ManagerConstructor : Component
{
    public required ManagerContainer managerContainer;
    public List<ManagerBase> atSceneInitializeInitialManagerList = [];
    public List<ManagerBase> atSceneInitializeSecondaryManagerList = [];

    private readonly List<ManagerBase> _initializeInitialManagerList = [];
    private readonly List<ManagerBase> _initializeSecondaryManagerList = [];

    public static ManagerConstructor? Instance => LiveInstance<ManagerConstructor>.Value;

    protected override void WhenCreated()
    {
        // A second constructor removes its own object and leaves before building anything, so the
        // managers are not created twice.
        if (Instance is not null)
        {
            Owner.Destroy();
            return;
        }

        // Set before any manager is built, so that Instance already answers inside their
        // Construct.
        LiveInstance<ManagerConstructor>.Value = this;
        Owner.Add(new LifeTimeHelper()).Init();
        Time.TargetFrameRate = 60;
        Log.IsEnabled = Device.IsDebugBuild;

        CreateAndInitializeManager(
            managerContainer.initializeInitialManagers,
            _initializeInitialManagerList,
            atSceneInitializeInitialManagerList
        );
        CreateAndInitializeManager(
            managerContainer.initializeSecondaryManagers,
            _initializeSecondaryManagerList,
            atSceneInitializeSecondaryManagerList
        );

        managerContainer.managerEventBindings.ForEach(bindings => bindings.BindEvents());
        Singleton.Get<GameManager>()?.FireInitializeGame();
    }

    private void CreateAndInitializeManager(
        List<Template<ManagerBase>> blueprintManagerList,
        List<ManagerBase> targetList,
        List<ManagerBase> atSceneList
    )
    {
        // The sequence is lazy: each manager is constructed before the next one is created.
        foreach (
            var manager in blueprintManagerList.Select(template => template.Instantiate(Owner)).Concat(atSceneList)
        )
        {
            targetList.Add(manager);
            manager.Construct();
        }

        // Two full passes: with managers A and B the order is A start, B start, A end, B end.
        // ScoreManager, for one, looks up another manager's singleton in its start step, which
        // needs the Construct calls to be over.
        targetList.ForEach(manager => manager.StartInitialization());
        targetList.ForEach(manager => manager.EndInitialization());
    }
}
