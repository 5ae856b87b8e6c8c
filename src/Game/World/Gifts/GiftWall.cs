namespace TolvikGame.InGame.Gifts;

/// <summary>The end of a gift box's drift.</summary>
public sealed class GiftWall : Component
{
    protected override void WhenTriggerEntered(Collider other) => GiftBox.Of(other)?.StopMove();

    protected override void WhenTriggerExited(Collider other) => GiftBox.Of(other)?.StartMove();
}

/// <summary>Makes its collider solid ground.</summary>
public sealed class GiftGround : Component
{
    protected override void WhenCreated() => Owner.Find<Collider>()?.IsTrigger = false;
}

/// <summary>A tag for objects that gifts take no notice of.</summary>
public sealed class GiftIgnore : Component;
