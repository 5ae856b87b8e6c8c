namespace TolvikCore;

/// <summary>The root component of a level template, through which its content reports a win or a failure.</summary>
public class LevelMono : Component
{
    private static GameManager? Game => Singleton.Get<GameManager>();

    public void FireLevelWinStartedCase()
    {
        Game?.OnLevelWinStarted.Raise();
        FireLevelWinEndedCase();
    }

    public void FireLevelWinEndedCase()
    {
        Game?.OnLevelWinEnded.Raise();
        SetLastLevelCompleteValues();
    }

    public void FireLevelFailStartedCase()
    {
        Game?.OnLevelFailStarted.Raise();
        FireLevelFailEndedCase();
    }

    public void FireLevelFailEndedCase()
    {
        Game?.OnLevelFailEnded.Raise();
        SetLastLevelCompleteValues();
    }

    public void SetLastLevelCompleteValues() => Game?.OnLevelComplete.Raise();
}
