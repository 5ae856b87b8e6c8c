namespace TolvikGame.InGame.Tutorial;

/// <summary>Watches the game for one task, and goes when that task is complete.</summary>
public abstract class TutorialTaskConditionsSetter : Component
{
    public TutorialTaskConditions? relevantCondition;

    public abstract bool CompleteCondition();

    public abstract bool ShowCondition();

    protected static void Grant(decimal money) => Singleton.Get<ScoreManager>()?.IncreaseScore(money, false);

    protected override void WhenCreated()
    {
        relevantCondition?.OnConditionsKill += RemoveComponent;
        relevantCondition?.SetShowCondition(ShowCondition);
        relevantCondition?.SetCompleteCondition(CompleteCondition);
    }
}

/// <summary>The least that a setter can be: its task shows and completes at once.</summary>
public sealed class TutorialSampleConditionsSetter : TutorialTaskConditionsSetter
{
    public override bool CompleteCondition() => true;

    public override bool ShowCondition() => true;
}
