/*
 * Takes one step from its start to its removal by polling. After StartTask, EveryFrame asks
 * ShowCondition until the Show routine has run, and then CompleteCondition until Complete has.
 * Each routine waits out its delay before it switches objects. Complete then raises
 * OnTaskComplete, by which TutorialManager starts the next task, kills the conditions so that
 * their setter goes, and removes this component.
 */
namespace TolvikGame.InGame.Tutorial;

/// <summary>One step of the task tutorial. Once started it shows, and then completes, as its conditions come true.</summary>
public sealed class TutorialTask : Component
{
    /// <summary>
    /// A started task waits until a setter has filled in both predicates here. With null it never
    /// shows.
    /// </summary>
    public TutorialTaskConditions? conditionsToCheck;
    public List<SceneObject> objsToOpenAtStart = [];
    public List<SceneObject> objsToCloseAtStart = [];
    public readonly Signal OnStart = new();

    /// <summary>The task is being shown.</summary>
    public readonly Signal OnStartDelayed = new();
    public string tutorialTextContent = "";
    public Label? tutorialTextField;
    public List<SceneObject> objsToOpenAtComplete = [];
    public List<SceneObject> objsToCloseAtComplete = [];

    /// <summary>Raised after the objects have been switched, and so after <see cref="OnCompleteDelayed"/>.</summary>
    public readonly Signal OnComplete = new();
    public readonly Signal OnCompleteDelayed = new();
    public bool destroyClosedCompleteObjs;
    public float startDelay;
    public float completeDelay;

    private bool _taskStarted;
    private bool _taskCompleted;
    private bool _isTaskShown;
    private bool _showTaskRoutineStarted;
    private bool _completeTaskRoutineStarted;

    public event Action? OnTaskComplete;

    public void StartTask()
    {
        OnStart.Raise();
        DebugTool.Debug(Owner.Name + "Started");
        (_taskStarted, _taskCompleted) = (true, false);
        // Blank content leaves whatever text the label already has.
        if (!string.IsNullOrWhiteSpace(tutorialTextContent))
            tutorialTextField?.Text = tutorialTextContent;
    }

    protected override void EveryFrame()
    {
        if (
            !_taskStarted
            || _taskCompleted
            || conditionsToCheck is not { IsShowConditionSet: true, IsCompleteConditionSet: true } conditions
        )
            return;

        if (!_isTaskShown)
        {
            // The predicate is tested before the flag, so it is still asked on every frame of
            // startDelay. A predicate with side effects must bear repeated calls, which the
            // setters manage with flags of their own.
            if (conditions.ShowCondition?.Invoke() is true && !_showTaskRoutineStarted)
                StartRoutine(Show());
        }
        else if (conditions.CompleteCondition?.Invoke() is true && !_completeTaskRoutineStarted)
        {
            StartRoutine(Complete());
        }
    }

    private static void Switch(List<SceneObject> toOpen, List<SceneObject> toClose)
    {
        // Closing comes second, so an object in both lists ends up inactive.
        toOpen.ForEach(target => target.IsActive = true);
        toClose.ForEach(target => target.IsActive = false);
    }

    private IEnumerable<Wait> Show()
    {
        _showTaskRoutineStarted = true;
        yield return Wait.Seconds(startDelay);
        DebugTool.Debug(Owner.Name + "StartedDelayed");
        OnStartDelayed.Raise();
        Switch(objsToOpenAtStart, objsToCloseAtStart);
        _isTaskShown = true;
    }

    private IEnumerable<Wait> Complete()
    {
        _completeTaskRoutineStarted = true;
        yield return Wait.Seconds(completeDelay);
        OnCompleteDelayed.Raise();
        DebugTool.Debug(Owner.Name + "Completed");
        Switch(objsToOpenAtComplete, objsToCloseAtComplete);
        if (destroyClosedCompleteObjs)
            objsToCloseAtComplete.ForEach(target => target.Destroy());
        OnComplete.Raise();

        (objsToOpenAtStart, objsToCloseAtStart, objsToOpenAtComplete, objsToCloseAtComplete) = ([], [], [], []);
        // Set before the event, so that this task is already over when the next one starts.
        _taskCompleted = true;
        OnTaskComplete?.Invoke();
        conditionsToCheck?.Kill();
        RemoveComponent();
    }
}
