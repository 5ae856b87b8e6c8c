namespace TolvikGame.InGame.EnergySystem;

/// <summary>The place on the belt where pieces turn to face the customer area's camera.</summary>
public sealed class SecondPathEntrance : Component
{
    protected override void WhenTriggerEntered(Collider other)
    {
        if (EnergyPiece.TryGet(other, out var piece))
            piece.atSecondPath = true;
    }
}
