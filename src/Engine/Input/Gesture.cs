namespace Millrace.Engine;

public enum GestureState
{
    Idle,
    Began,
    Executing,
    Ended,
}

/// <summary>Recognises one kind of movement of the pointer over the world, and reports each step of it.</summary>
public abstract class Gesture : Component
{
    public GestureState State { get; private set; }

    public Signal OnUpdated { get; } = new();

    /// <summary>
    /// Asked about the UI element under a new touch: true keeps the touch from the gesture, false lets it through,
    /// and null leaves the default, which is to keep it.
    /// </summary>
    public Func<SceneObject, bool?>? Captures { get; set; }

    protected bool IsUnderWay => State is GestureState.Began or GestureState.Executing;

    protected bool IsCapturedAt(Vector2 point) => Ui.HitTest(point) is { } hit && (Captures?.Invoke(hit) ?? true);

    /// <summary>Reports a step, and before the first one the beginning.</summary>
    protected void Advance()
    {
        if (!IsUnderWay)
            Report(GestureState.Began);
        Report(GestureState.Executing);
    }

    protected void End()
    {
        if (IsUnderWay)
            Report(GestureState.Ended);
        State = GestureState.Idle;
    }

    protected internal override void WhenDisabled() => End();

    private void Report(GestureState state)
    {
        State = state;
        OnUpdated.Raise();
    }
}
