/*
 * Hands two predicates from a setter to its task; each Set method stores the predicate and its
 * flag before it raises its event, so a handler can already use them.
 */
namespace TolvikGame.InGame.Tutorial;

/// <summary>Where a task and its setter meet: the setter fills in the predicates, and the task asks them.</summary>
public sealed class TutorialTaskConditions : DataAsset
{
    public event Action? OnCompleteConditionSet;
    public event Action? OnShowConditionSet;
    public event Action? OnConditionsKill;

    public Func<bool>? CompleteCondition { get; private set; }
    public Func<bool>? ShowCondition { get; private set; }
    public bool IsCompleteConditionSet { get; private set; }
    public bool IsShowConditionSet { get; private set; }

    public void SetCompleteCondition(Func<bool> predicate)
    {
        (CompleteCondition, IsCompleteConditionSet) = (predicate, true);
        FireOnCompleteConditionSet();
    }

    public void SetShowCondition(Func<bool> predicate)
    {
        (ShowCondition, IsShowConditionSet) = (predicate, true);
        FireOnShowConditionSet();
    }

    /// <summary>
    /// Only raises the event, on which the setter removes itself. The predicates and flags stay as
    /// they are, so the conditions still count as set.
    /// </summary>
    public void Kill() => OnConditionsKill?.Invoke();

    public void FireOnCompleteConditionSet() => OnCompleteConditionSet?.Invoke();

    public void FireOnShowConditionSet() => OnShowConditionSet?.Invoke();
}
