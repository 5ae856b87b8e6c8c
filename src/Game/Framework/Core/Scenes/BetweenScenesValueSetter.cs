namespace TolvikCore;

/// <summary>Outlives scenes, so that it can change the loading flag after the loading scene is gone.</summary>
public sealed class BetweenScenesValueSetter : Component
{
    private Routine? _loadingStatusSetterRoutine;
    private bool _toRoutineCompleteValue;

    public static BetweenScenesValueSetter? Instance => LiveInstance<BetweenScenesValueSetter>.Value;

    /// <summary>Sets the loading flag after a delay, in place of any change still pending.</summary>
    public void SetLoadingScreenValueLate(float duration, bool loadingStatus)
    {
        _toRoutineCompleteValue = loadingStatus;
        _loadingStatusSetterRoutine?.Stop();
        _loadingStatusSetterRoutine = CallAfter(duration, () => LoadingStateHandler.ChangeLoadingStatus(loadingStatus));
    }

    protected override void WhenCreated()
    {
        if (Instance is not null)
        {
            RemoveComponent();
            return;
        }

        LiveInstance<BetweenScenesValueSetter>.Value = this;
        Owner.SurvivesSceneLoads = true;
    }

    protected override void WhenDisabled()
    {
        if (_loadingStatusSetterRoutine is null)
            return;

        LoadingStateHandler.ChangeLoadingStatus(_toRoutineCompleteValue);
        _loadingStatusSetterRoutine.Stop();
    }
}
