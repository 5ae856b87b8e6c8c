namespace TolvikCore;

/// <summary>No manager reacts to these events in this game: whatever shows money watches its variable.</summary>
public sealed class ScoreManagerEventBindings : BaseEventBindings
{
    public override void BindEvents()
    {
        if (Singleton.Get<ScoreManager>() is not { } score)
            return;

        score.OnScoreIncreased += ScoreIncreased;
        score.OnScoreDecreased += ScoreDecreased;
    }

    private static void ScoreIncreased(decimal amount) { }

    private static void ScoreDecreased(decimal amount) { }
}
