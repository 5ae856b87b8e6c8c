/*
 * Keeps the scene side of worn cosmetics: the parent, the worn object and the manager, which is
 * looked up only at the start. The costume and accessory types add no members and serve to tell
 * the two kinds apart by type.
 */
namespace TolvikCore.Essential.StoreSystem;

/// <summary>Where a worn model goes.</summary>
public class CosmeticController : Component
{
    public SceneObject? targetParent;
    public CosmeticManager? CosmeticManager;
    public bool IsStarted;
    public CosmeticObject? CurrentCosmeticObject;

    public CosmeticObject? GetCosmeticObject() => CurrentCosmeticObject;

    /// <summary>
    /// Replaces whatever was assigned before the start.
    /// </summary>
    protected override void WhenStarted() => CosmeticManager = Singleton.Get<CosmeticManager>();
}

public sealed class CostumeController : CosmeticController;

public sealed class AccessoryController : CosmeticController;

/// <summary>Marks a worn model.</summary>
public class CosmeticObject : Component;

public sealed class CostumeObject : CosmeticObject;

public sealed class AccessoryObject : CosmeticObject;

public sealed class CostumeCollectableParticleController : Component;
