namespace TolvikCore;

/// <summary>Shows the loading screen, then loads the layout of the game scene that the remote configuration picks.</summary>
public sealed class SceneLoader : Component
{
    private const float ShortDelay = 1;
    private const float LoadingFlagLinger = 0.3f;

    public string targetSceneName = "GameScene";
    public float delayTime = 5;

    /// <summary>Waits one second in place of <see cref="delayTime"/>.</summary>
    public bool canDelay;
    public required SceneObject canvasGO;

    public bool HasEnergy => PublisherExtension.HasEnergySystem;

    public void LoadScene()
    {
        canvasGO.IsActive = true;
        StartRoutine(LoadAfterDelay());
    }

    protected override void WhenStarted()
    {
        LoadingStateHandler.ChangeLoadingStatus(true);
        LoadScene();
    }

    protected override void WhenDestroyed() =>
        BetweenScenesValueSetter.Instance?.SetLoadingScreenValueLate(LoadingFlagLinger, false);

    private IEnumerable<Wait> LoadAfterDelay()
    {
        yield return Wait.Seconds(canDelay ? ShortDelay : delayTime);
        if (HasEnergy)
            targetSceneName += "_B";
        Scene.Load(targetSceneName);
    }
}
