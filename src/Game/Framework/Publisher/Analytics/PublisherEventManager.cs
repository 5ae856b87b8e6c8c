/*
 * Passes level starts, wins and failures on to PublisherEvents and drops those out of turn. Change
 * compares each with _isLevelStarted, so a second start, or an end without a start, reports
 * nothing.
 */
namespace TolvikCore.Managers;

/// <summary>Keeps the level events paired: one start, then one completion or failure.</summary>
public sealed class PublisherEventManager : ManagerBase
{
    private bool _isLevelStarted;

    public override void Construct()
    {
        base.Construct();
        MakeSingleton<PublisherEventManager>();
    }

    public void LevelStarted() => Change(isStarted: true, PublisherEvents.LevelStarted);

    public void LevelWinCase() => Change(isStarted: false, PublisherEvents.LevelCompleted);

    public void LevelFailCase() => Change(isStarted: false, PublisherEvents.LevelFailed);

    private void Change(bool isStarted, Action<int> report)
    {
        if (_isLevelStarted == isStarted)
            return;

        _isLevelStarted = isStarted;
        // The level goes out one above the saved number: 4 is reported as 5.
        if (Singleton.Get<GameManager>() is { } game)
            report(game.CoreSaveData.LevelNumber + 1);
    }
}
