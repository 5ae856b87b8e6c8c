namespace TolvikCore.Managers;

/// <summary>Tells the HUD when earnings have raised the level, which happens without any level being loaded.</summary>
public sealed class LevelWatcher : Component
{
    /// <summary>Carries the new level as the player sees it, counted from 1.</summary>
    public readonly Signal<int> onLevelChanged = new();

    private int? _level;

    protected override void EveryFrame()
    {
        if (Singleton.Get<GameManager>()?.CoreSaveData.LevelNumber is not { } level)
            return;
        if (level != (_level ?? level))
            onLevelChanged.Raise(level + 1);
        _level = level;
    }
}
