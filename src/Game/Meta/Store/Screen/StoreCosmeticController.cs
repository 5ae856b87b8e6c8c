/*
 * Shows one model at a time, replacing it whenever the store screen reports a selection. It starts
 * with the worn costume, since selections made before it subscribes are missed.
 */
namespace TolvikCore.Essential.StoreSystem;

/// <summary>Keeps a model of the selected item in the showroom; a silhouette while that item is locked.</summary>
public sealed class StoreCosmeticController : Component
{
    private const float StartDelay = 0.25f;
    private const float AccessoryScale = 1.2f;

    public required SceneObject targetParent;
    public Rotator? rotator;

    private SceneObject? _currentGameObject;

    public void CreateCurrent(Template<SceneObject>? template, bool isAccessory)
    {
        _currentGameObject.OrNull()?.Destroy();
        // A null template leaves the showroom empty, as the previous model is already destroyed.
        _currentGameObject = template?.Instantiate(targetParent);
        _currentGameObject?.LocalPosition = isAccessory ? Vector3.UnitY : Vector3.Zero;
        _currentGameObject?.LocalRotation = Quaternion.Identity;
        // Multiplies the scale the template brought along, so 1 becomes 1.2 and 2 becomes 2.4.
        if (isAccessory)
            _currentGameObject?.LocalScale *= AccessoryScale;
    }

    protected override void WhenStarted() => CallAfter(StartDelay, FollowSelection);

    private void FollowSelection()
    {
        Singleton.Get<StoreUIManager>()?.OnSelect += Show;
        CreateCurrent(Singleton.Get<CosmeticManager>()?.GetCurrentCostumeData()?.ShopBlueprint, isAccessory: false);
    }

    /// <summary>
    /// The silhouette needs both showed and not unlocked; an item with neither flag gets its full
    /// model.
    /// </summary>
    private void Show(CosmeticData item, bool isAccessory) =>
        CreateCurrent(item.Flags.IsTeaser ? item.SiluetShopBlueprint : item.ShopBlueprint, isAccessory);
}
