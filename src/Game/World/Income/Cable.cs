namespace TolvikGame.InGame.TurbineSystem;

/// <summary>Unrolls its object along x from its origin. It begins rolled up, and is hidden while it is.</summary>
public sealed class Cable : Component
{
    public const float Unrolled = 100;

    /// <summary>From 0, rolled up, to <see cref="Unrolled"/>.</summary>
    public float Weight
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    protected override void WhenCreated() => Show();

    private void Show()
    {
        Owner.Find<MeshRenderer>()?.IsEnabled = Weight > 0;
        Owner.LocalScale = Owner.LocalScale with { X = Weight / Unrolled };
    }
}
