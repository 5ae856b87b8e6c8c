namespace TolvikCore.Essential.MergeSystem;

// The cell stays occupied throughout a merge, so its water and cable never notice.
public sealed partial class MergePoint
{
    private const float ShortestAnimatedMerge = 0.1f;

    /// <summary>The moment two props become one. Carries the new prop, which may still be in the air.</summary>
    public readonly Signal<MergeableObject> OnFused = new();

    private static bool IsMergeAnimated => MergeRemoteKeys.MergeEffectDuration.Value >= ShortestAnimatedMerge;

    private bool TryMerge(MergeableObject resident, MergeableObject arrival)
    {
        if (
            Singleton.Get<MergeTutorial>() is { CanMerge: false }
            || resident is not { IsInteractable: true, IsMerging: false }
            || !CheckSameLayerAndIndex(arrival)
            || !_mergeDataSet.TryGetMergeobjectBlueprint(resident.MergeSetName, resident.MergeSetIndex, out var next)
        )
            return false;

        Singleton.Get<MergeUIManager>()?.MergeBegin(resident.MergeSetName, resident.MergeSetIndex);
        PlayFx.MergeSuccess();
        resident.BeginMerge(snapPoint);
        arrival.BeginMerge(snapPoint);
        if (IsMergeAnimated)
            Collide(resident.GetTransform(), arrival.GetTransform())
                .OnComplete(() => Land(Fuse(resident, arrival, next)));
        else
            FinishMerge(Fuse(resident, arrival, next));
        return true;
    }

    /// <summary>The two rise, draw apart and slam together.</summary>
    private Tween Collide(SceneObject left, SceneObject right) =>
        new Sequence()
            .Then(left.MoveLocalTo(Axis.Y, 1, 0.25f))
            .With(right.MoveLocalTo(Axis.Y, 1, 0.25f))
            .Then(left.MoveLocalTo(Axis.X, -1, 0.4f))
            .With(right.MoveLocalTo(Axis.X, 1, 0.4f))
            .Then(left.MoveLocalTo(Axis.X, 0, 0.1f))
            .With(right.MoveLocalTo(Axis.X, 0, 0.1f))
            .BoundTo(this);

    private MergeableObject Fuse(MergeableObject resident, MergeableObject arrival, Template<MergeableObject> next)
    {
        PublisherEvents.TolvikEvent("prop_merged", TolvikParams.New().Set("merge_level", arrival.MergeLevel));
        FireOnSnapSuccess(arrival);
        resident.DestroyYourself();
        arrival.DestroyYourself();

        var merged = next.Instantiate(snapPoint);
        merged.GetTransform().LocalPosition = resident.GetTransform().LocalPosition;
        merged.InheritLineBoost(resident);
        merged.IsMerging = true;
        _currentMergeable = merged;
        OnFused.Raise(merged);
        return merged;
    }

    private void Land(MergeableObject merged)
    {
        // The last save still has the two old props, and the merge must outlast a quit in mid-air.
        _mergeablePointManager.Save();
        merged.GetTransform().MoveLocalTo(Axis.Y, 0, 0.25f).OnComplete(() => FinishMerge(merged));
    }

    private void FinishMerge(MergeableObject merged)
    {
        merged.IsMerging = false;
        Seat(merged);
        PushStatus();
        SetUpInInventory(merged);
        Singleton.Get<MergeUIManager>()?.MergeEnd();
        OnMergeSuccess.Raise(this, merged);
    }
}
