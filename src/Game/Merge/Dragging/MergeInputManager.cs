namespace TolvikCore.Essential.MergeSystem;

/// <summary>Turns the pointer into screen positions for the board, leaving out presses that land on the UI.</summary>
public sealed class MergeInputManager : ManagerBase
{
    public readonly Signal<Vector3> OnStartTouch = new();
    public readonly Signal<Vector3> OnStartTouchBeforeUI = new();
    public readonly Signal<Vector3> OnPerformingTouch = new();
    public readonly Signal<Vector3> OnEndTouch = new();

    protected override void EveryFrame()
    {
        var position = new Vector3(Pointer.Position, 0);
        if (Pointer.WasPressed)
        {
            OnStartTouchBeforeUI.Raise(position);
            if (Ui.IsOver(Pointer.Position))
                return;
            OnStartTouch.Raise(position);
        }

        if (Pointer.IsHeld)
            OnPerformingTouch.Raise(position);
        if (Pointer.WasReleased)
            OnEndTouch.Raise(position);
    }
}
