namespace TolvikCore.Utility;

/// <summary>A motion of one object, advanced every frame or every physics step.</summary>
public abstract class SteppedMotion : Component
{
    /// <summary>By default its own object.</summary>
    public SceneObject? targetTransform;
    public UpdateType updateType;

    protected abstract void Advance(SceneObject target, float seconds);

    protected override void EveryFrame()
    {
        if (updateType == UpdateType.Normal)
            Advance(targetTransform ?? Owner, Time.Delta);
    }

    protected override void PhysicsStep()
    {
        if (updateType == UpdateType.Fixed)
            Advance(targetTransform ?? Owner, Time.PhysicsStepLength);
    }
}
