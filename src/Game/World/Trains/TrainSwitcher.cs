namespace TolvikGame.InGame.Trains;

/// <summary>Shows the trains, or what stands in their place when they are switched off remotely.</summary>
public sealed class TrainSwitcher : Component
{
    public List<SceneObject> trainModeObjList = [];
    public List<SceneObject> deactiveTrainModeObjList = [];

    protected override void WhenCreated()
    {
        var hasTrains = WorldRemoteKeys.EnableTrainMode.Value;
        trainModeObjList.ForEach(part => part.IsActive = hasTrains);
        deactiveTrainModeObjList.ForEach(standIn => standIn.IsActive = !hasTrains);
    }
}
