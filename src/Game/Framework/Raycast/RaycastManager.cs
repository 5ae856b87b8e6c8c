/*
 * Polls the pointer each frame and turns press, hold and release into calls on world targets and
 * events on catalogue entries. On a press, each entry that UI doesn't block casts its own sphere:
 * Candidates collects the registered targets, Pick chooses one, and the entry holds it.
 * PerformingTouch and EndTouch then go to the held target without casting again, wherever the
 * pointer has moved. Targets are found through TolvikObjectHelper by the id of the collider's
 * owner.
 */
namespace TolvikCore.Raycast;

/// <summary>Turns presses into picks of world objects, once for each entry of its catalogue.</summary>
public sealed class RaycastManager : ManagerBase
{
    public const int RaycastIgnoreOrder = -12345;

    public required RaycastCatalog raycastCatalogBlueprint;

    private readonly List<UiElement> m_RaycastResults = [];
    private Camera? _mainCamera;

    public RaycastCatalog Catalog { get; private set; } = new();

    public override void Construct()
    {
        base.Construct();
        MakeSingleton<RaycastManager>();
        Catalog = raycastCatalogBlueprint.GetClone();
        // The clone starts with an empty hit buffer and name index; Initialize allocates the one
        // and fills the other.
        Catalog.Initialize();
        _mainCamera = Camera.Main;
    }

    public void StartTouch(Vector3 mousePos)
    {
        // Over a modal the press is dropped whole: no entry reports even a miss.
        if (_mainCamera is null || Ui.IsOverModal(mousePos.AsVector2()))
            return;

        var ray = _mainCamera.ScreenToRay(mousePos.AsVector2());
        foreach (var item in Catalog.RaycastItemList)
        {
            // An entry that doesn't check UI picks straight through it.
            if (!item.CheckUI || !IsRaycastHittingUIObject(mousePos.AsVector2(), item.LayerMask, out var haveUiLayer))
                Pick(item, ray, mousePos);
            else if (item.CanFireUIEvent)
                item.FireOnUIClickDown(haveUiLayer);
            else
                item.FireOnClickRaycast(false, 0);
        }
    }

    public void PerformingTouch(Vector3 mousePos)
    {
        foreach (var item in Catalog.RaycastItemList)
        {
            if (item.HaveRaycastItem)
                item.CurrentRaycastable?.RaycastPerformingTouch(mousePos);
        }
    }

    public void EndTouch(Vector3 mousePos)
    {
        foreach (var item in Catalog.RaycastItemList)
        {
            if (!item.HaveRaycastItem)
                continue;
            item.CurrentRaycastable?.RaycastEndTouch(mousePos);
            item.Hold(null);
        }
    }

    public bool IsRaycastHittingUIObject(Vector2 position, LayerMask target, out bool haveUiLayer)
    {
        Ui.HitTestAll(position, m_RaycastResults);
        haveUiLayer = m_RaycastResults.Exists(element => target.Contains(element.Layer));
        return m_RaycastResults.Count > 0;
    }

    protected override void EveryFrame()
    {
        var mousePos = new Vector3(Pointer.Position, 0);
        // In this order the frame of a press begins the touch before continuing it, and a tap
        // within one frame still gets its end.
        if (Pointer.WasPressed)
            StartTouch(mousePos);
        if (Pointer.IsHeld)
            PerformingTouch(mousePos);
        if (Pointer.WasReleased)
            EndTouch(mousePos);
    }

    /// <summary>
    /// Walks the candidates from near to far, cuts off at the first RaycastIgnoreOrder, then takes
    /// the highest order left. With orders 1, 3, ignore, 8 by distance, the 3 wins, as the 8 lies
    /// behind the cut. MaxBy gives null when no candidate is left.
    /// </summary>
    private static void Pick(RaycastItem item, Ray ray, Vector3 mousePos)
    {
        // The sort is stable, so of two targets equally far away the one that the cast met first wins.
        var winner = Candidates(item, ray)
            .OrderBy(candidate => candidate.Distance)
            .Select(candidate => candidate.Target)
            .TakeWhile(target => target.RaycastOrder != RaycastIgnoreOrder)
            .MaxBy(target => target.RaycastOrder);
        if (winner is null)
        {
            item.FireOnClickRaycast(false, 0);
            return;
        }

        winner.RaycastStartTouch(mousePos);
        item.Hold(winner);
        item.FireOnClickRaycast(true, winner.InstanceID);
    }

    /// <summary>The registered targets along the ray. Every other hit is reported as a miss of its own.</summary>
    private static List<(IRaycastable Target, float Distance)> Candidates(RaycastItem item, Ray ray)
    {
        var candidates = new List<(IRaycastable, float)>();
        var count = Physics.SphereCast(ray, item.SphereCastRadius, item.LayerMask, item.HitTouchableArray);
        // Slots past count may still hold hits of an earlier cast.
        foreach (var hit in item.HitTouchableArray.AsSpan(0, count))
        {
            if (TolvikObjectHelper.TryToGetObj<IRaycastable>(hit.Collider.Owner.Id, out var target))
                candidates.Add((target, Vector3.Distance(ray.Origin, hit.Point)));
            else
                item.FireOnClickRaycast(false, 0);
        }
        return candidates;
    }
}
