namespace TolvikCore.Essential.StoreSystem;

public enum CosmeticType
{
    Skin,
    Costume,
    Accessory,
}

/// <summary>The state of one item of the store.</summary>
public record struct CosmeticFlags
{
    /// <summary>It may appear in the store at all.</summary>
    public bool allowed;
    public bool purchased;
    public bool eventBased;

    /// <summary>It is listed even when not owned.</summary>
    public bool available;

    /// <summary>Until it is unlocked, it is shown as a silhouette.</summary>
    public bool showed;
    public bool unlocked;
    public bool free;
    public bool rewarded;
    public bool priced;

    public readonly bool IsTeaser => showed && !unlocked;

    /// <summary>These flags, with the three that a save entry holds taken from <paramref name="saved"/>.</summary>
    public readonly CosmeticFlags WithProgressOf(CosmeticFlags saved) =>
        this with
        {
            purchased = saved.purchased,
            showed = saved.showed,
            unlocked = saved.unlocked,
        };

    /// <summary>These flags, with whatever progress <paramref name="saved"/> has made as well.</summary>
    public readonly CosmeticFlags JoinedWith(CosmeticFlags saved) =>
        this with
        {
            purchased = purchased || saved.purchased,
            showed = showed || saved.showed,
            unlocked = unlocked || saved.unlocked,
        };
}
