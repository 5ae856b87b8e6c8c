namespace Millrace.Engine;

/// <summary>Shapes a model by one weight from 0 to 100, which its tracks take for their time: a plug, a needle.</summary>
public sealed class BlendPose(params Track[] tracks) : Component
{
    public const float Full = 100;

    public float Weight
    {
        get;
        set
        {
            field = value;
            foreach (var track in tracks)
                track.Show(value, 1);
        }
    }

    protected internal override void WhenCreated() => Weight = Weight;
}
