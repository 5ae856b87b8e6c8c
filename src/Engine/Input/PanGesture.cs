namespace Millrace.Engine;

/// <summary>A drag across the world.</summary>
public sealed class PanGesture : Gesture
{
    /// <summary>How far, in pixels, a tap may wander before it counts as a drag.</summary>
    private const float Threshold = 24;

    private Vector2? _pressPoint;

    /// <summary>How far the touch moved in this step, in pixels.</summary>
    public Vector2 Delta { get; private set; }

    protected internal override void EveryFrame()
    {
        if (Pointer.WasPressed)
        {
            _pressPoint = IsCapturedAt(Pointer.Position) ? null : Pointer.Position;
        }
        else if (!Pointer.IsHeld)
        {
            _pressPoint = null;
            End();
        }
        else if (_pressPoint is { } start && Pointer.Delta != Vector2.Zero)
        {
            Delta = Pointer.Delta;
            if (IsUnderWay || Vector2.Distance(start, Pointer.Position) > Threshold)
                Advance();
        }
    }
}
