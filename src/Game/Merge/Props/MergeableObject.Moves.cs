namespace TolvikCore.Essential.MergeSystem;

public sealed partial class MergeableObject
{
    /// <summary>Where the prop is going.</summary>
    private SceneObject? _snapPoint;

    /// <summary>Where it last settled.</summary>
    private SceneObject? _stayyedPoint;

    public Signal<IMergeable> OnSnapSuccess { get; } = new();
    public bool IsInteractable { get; private set; } = true;

    /// <summary>Going into a merge or coming out of one, and so not to be touched, lifted or merged with.</summary>
    public bool IsMerging { get; internal set; }

    public void SetSnapPoint(SceneObject target)
    {
        OnSnapSuccess.Clear();
        _snapPoint = target;
    }

    public void SetSnapPointToStayed() => _snapPoint = _stayyedPoint;

    public void GoToPoint() => Snap();

    public void Snap()
    {
        if (_snapPoint is not null)
            mergeFollower.Snap(_snapPoint).OnComplete(Arrive);
    }

    public void BackToStayedSpot()
    {
        if (_stayyedPoint is not null)
            mergeFollower.Snap(_stayyedPoint).OnComplete(ObjMoveEnd);
    }

    public void CloseTouch()
    {
        // Its drop will never be heard, so a prop in the player's hand goes home now.
        if (mergeFollower.IsFollowing)
            BackToStayedSpot();
        mergeTouchDetector.OnTouchEnd.Remove(TouchEnd);
        mergeFollower.Unsubscribe();
        IsInteractable = false;
    }

    public void OpenTouch()
    {
        if (IsInteractable)
            return;
        mergeTouchDetector.OnTouchEnd.Add(TouchEnd);
        mergeFollower.Subscribe();
        IsInteractable = true;
    }

    public void TouchEnd() => Singleton.Get<MergePointFindManager>()?.FindMergePoint(this);

    public void ObjMoveBegin()
    {
        turbine.ChangeStatusCable(false);
        Show(closeObjectOnTheMoveList, false);
    }

    public void ObjMoveEnd()
    {
        turbine.ChangeStatusCable(!turbine.InTheInventory);
        Show(closeObjectOnTheMoveList, true);
    }

    /// <summary>Takes the prop onto the merging cell, out of the player's hand or out of the air if need be.</summary>
    internal void BeginMerge(SceneObject snapPoint)
    {
        IsMerging = true;
        StopMoving();
        CloseTouch();
        mergeTouchDetector.IsEnabled = false;
        GetTransform().SetParent(snapPoint);
        GetTransform().LocalPosition = Vector3.Zero;
    }

    private void StopMoving()
    {
        OnSnapSuccess.Clear();
        mergeFollower.Stop();
    }

    private void Arrive()
    {
        OnSnapSuccess.Raise(this);
        OnSnapSuccess.Clear();
        _stayyedPoint = _snapPoint;
        if (!IsMerging)
            ObjMoveEnd();
    }
}
