namespace TolvikCore.Raycast;

/// <summary>One named way of picking: what a press is cast against, and who hears of the result.</summary>
public sealed class RaycastItem
{
    public required string name;
    public LayerMask layerMask;
    public float sphereCastRadius = 1;
    public int hitArrayCapacity;
    public bool checkUI;
    public bool canFireUIEvent;

    /// <summary>Whether the press picked a target, and that target's instance id.</summary>
    public event Action<bool, int>? OnClickRaycastClickDown;

    /// <summary>A press on UI, and whether any of that UI lies on this entry's layers.</summary>
    public event Action<bool>? OnUIClickDown;

    public string Name => name;
    public LayerMask LayerMask => layerMask;
    public float SphereCastRadius => sphereCastRadius;
    public bool CheckUI => checkUI;
    public bool CanFireUIEvent => canFireUIEvent;
    public Hit[] HitTouchableArray { get; set; } = [];
    public bool HaveRaycastItem { get; set; }
    public IRaycastable? CurrentRaycastable { get; set; }

    public void Initialize()
    {
        HitTouchableArray = new Hit[hitArrayCapacity];
        Hold(null);
    }

    public void FireOnClickRaycast(bool haveRaycastItem, int targetID) =>
        OnClickRaycastClickDown?.Invoke(haveRaycastItem, targetID);

    public void FireOnUIClickDown(bool haveRaycastItem) => OnUIClickDown?.Invoke(haveRaycastItem);

    internal void Hold(IRaycastable? target) => (CurrentRaycastable, HaveRaycastItem) = (target, target is not null);

    /// <summary>The same settings, with no pick and no listeners.</summary>
    internal RaycastItem Copy() =>
        new()
        {
            name = name,
            layerMask = layerMask,
            sphereCastRadius = sphereCastRadius,
            hitArrayCapacity = hitArrayCapacity,
            checkUI = checkUI,
            canFireUIEvent = canFireUIEvent,
        };
}
