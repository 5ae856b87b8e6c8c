/*
 * Links six tasks into a chain and tracks whether the tutorial runs. Construct makes each task's
 * completion start the next task, and the last one's call FinishTutorial, so StartTutorial only
 * has to start the first. The saved flag is set at the very end, so a tutorial left halfway begins
 * again with the first task.
 */
namespace TolvikGame.InGame.Tutorial;

/// <summary>The task tutorial, which teaches the customer area as a chain of <see cref="TutorialTask"/>s.</summary>
public sealed class TutorialManager : ManagerBase
{
    public required TutorialTask multiplierPinOpenUpgradeTask;
    public required TutorialTask multiplierPinUpgradeTask;
    public required TutorialTask watchChargerReward;
    public required TutorialTask multiplierPinOpenUpgradeSecondTask;
    public required TutorialTask multiplierPinUpgradeSecondTask;
    public required TutorialTask buyNewChargerUnitTask;

    /// <summary>Not part of the chain.</summary>
    public TutorialTask? switchButtonClickTask;
    public MergeTutorial? otherTutorialManager;
    public required CameraAreaManager cameraAreaManager;

    private readonly List<TutorialTask> _orderedTasks = [];

    public event Action? OnTutorialComplete;

    public bool IsUnderWay { get; private set; }

    public override void Construct()
    {
        base.Construct();
        // This is the order of play, which differs from that of the fields.
        _orderedTasks.AddRange(
            watchChargerReward,
            multiplierPinOpenUpgradeTask,
            multiplierPinUpgradeTask,
            multiplierPinOpenUpgradeSecondTask,
            multiplierPinUpgradeSecondTask,
            buyNewChargerUnitTask
        );
        // Zip stops at the shorter list, so six tasks give five pairs and the last task is linked
        // on its own below.
        foreach (var (task, next) in _orderedTasks.Zip(_orderedTasks.Skip(1)))
            task.OnTaskComplete += next.StartTask;
        _orderedTasks[^1].OnTaskComplete += FinishTutorial;
    }

    /// <summary>Does nothing when the tutorial is under way or over.</summary>
    public void StartTutorial()
    {
        if (IsUnderWay || Singleton.Get<GameManager>() is { TutorialSaveData.IsTutorialComplete: true })
            return;

        IsUnderWay = true;
        // FinishTutorial doesn't open these three controls again;
        // BuyNewChargerUnitConditionSetter.Complete does.
        cameraAreaManager.CloseProductionCenterButton();
        cameraAreaManager.CloseUpgradeButtons();
        cameraAreaManager.CloseCustomerBoostBar();
        Singleton.Get<MultiplierPinController>()?.CloseNewChargerButton();
        _orderedTasks[0].StartTask();
    }

    public void FinishTutorial()
    {
        IsUnderWay = false;
        var game = Singleton.Get<GameManager>();
        // Set before the event, so that StartTutorial already returns early for the event's
        // handlers.
        game?.TutorialSaveData.IsTutorialComplete = true;
        OnTutorialComplete?.Invoke();
        game?.SaveCore();
        game?.SaveTutorial();
    }
}
