namespace Millrace.Engine;

/// <summary>Two fingers spreading or closing. A mouse has only one, so its wheel stands in for them.</summary>
public sealed class PinchGesture : Gesture
{
    private const float ScalePerNotch = 1.1f;

    /// <summary>The distance between the fingers over what it was in the last step.</summary>
    public float Scale { get; private set; } = 1;

    protected internal override void EveryFrame()
    {
        var notches = Run.Current.Pointer.Wheel;
        if (notches == 0 || IsCapturedAt(Pointer.Position))
        {
            End();
            return;
        }

        Scale = MathF.Pow(ScalePerNotch, notches);
        Advance();
    }
}
