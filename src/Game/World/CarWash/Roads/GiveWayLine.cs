namespace TolvikGame.InGame.CarWash;

/// <summary>
/// Holds a car on a slip road while another passes. Cars only look ahead, so two that met at a junction would
/// either collide or wait for each other for good.
/// </summary>
public sealed class GiveWayLine : Component
{
    /// <summary>Covers the stretch of the main road that has the right of way.</summary>
    public required CarWashCarVehicleCensor approach;

    /// <summary>Lies across the slip road, where cars take it for a car ahead.</summary>
    public required Collider barrier;

    protected override void EveryFrame() => barrier.IsEnabled = approach.HoldsAnything;
}
