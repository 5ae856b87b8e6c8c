namespace _Game.Scripts.InGame.Utility;

/// <summary>Dresses the customer area as a car wash, or as plain chargers with parking lots.</summary>
public sealed class CarWashingThemeSwitcher : Component
{
    public List<SceneObject> carWashingObjList = [];
    public List<SceneObject> justEnergyObjList = [];

    public static bool IsThemeOn => WorldRemoteKeys.IsActiveCarWashingTheme.Value;

    protected override void WhenCreated()
    {
        carWashingObjList.ForEach(target => target.IsActive = IsThemeOn);
        justEnergyObjList.ForEach(target => target.IsActive = !IsThemeOn);
    }
}
