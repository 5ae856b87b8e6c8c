namespace TolvikGame.InGame.CarWash;

/// <summary>Knows which colliders were inside its trigger at the last physics step.</summary>
public sealed class CarWashCarVehicleCensor : Component
{
    private readonly List<int> _detectedList = [];

    public IReadOnlyList<int> DetectedList => _detectedList;
    public bool HoldsAnything => _detectedList.Count > 0;

    // Emptied by the physics step that refills it. Some frames have no such step, and a car that found its sensor
    // empty in each of those would creep into the one ahead.
    protected override void PhysicsStep() => _detectedList.Clear();

    protected override void WhenTriggerEntered(Collider other) => _detectedList.Add(other.Id);

    protected override void WhileInTrigger(Collider other) => _detectedList.Add(other.Id);

    protected override void WhenDisabled() => _detectedList.Clear();
}
