namespace TolvikGame.InGame.TutorialSystem;

// The three things that a stage can ask for. Only the props that it names can be touched, and only until it is done,
// and a request that the board no longer allows is swapped for the nearest one that it does.
public sealed partial class TutorialManager
{
    private const float HandRoundTrip = 2;
    private const int FirstDownstreamCell = 4;
    private const int DownstreamCells = 3;

    /// <summary>Every prop seen so far, in order; those merged away keep their places.</summary>
    private readonly List<MergeableObject> _mergeableList = [];
    private readonly HandLoop _handLoop = new();

    private IEnumerable<MergeableObject> LiveProps => _mergeableList.Where(prop => prop.Exists());
    private MergeableObject? Newest => LiveProps.LastOrDefault();

    public void PlayHandAnimation(SceneObject targetHand, SceneObject point1, SceneObject point2, float duration) =>
        _handLoop.Play(targetHand, point1, point2, duration);

    protected override void WhenDestroyed()
    {
        TolvikObjectHelper.OnAddObject -= TolvikObjectHelperOnOnAddObject;
        TolvikObjectHelper.OnRemoveObject -= TolvikObjectHelperOnOnRemoveObject;
    }

    /// <summary>Grants the price, so that the purchase costs nothing.</summary>
    private void AskForPurchase(int cue, Action onBought)
    {
        if (GetMergeUIManager() is not { } screen)
            return;

        CloseAll();
        screen.OnBuyNewPiece.Add(Finish);
        screen.OpenButton();
        _tutorialUIController?.Open(cue);
        Singleton.Get<ScoreManager>()?.IncreaseScore(screen.CurrentBuyCost, true);

        void Finish(string layerName, string index)
        {
            screen.OnBuyNewPiece.Remove(Finish);
            screen.CloseButton();
            CloseAll();
            _tutorialUIController?.CloseTargetTutorialHand(cue);
            onBought();
        }
    }

    /// <summary>False when there is nothing to do: the prop is there already, or there is no such prop.</summary>
    private bool AskForMove(int hand, MergeableObject? prop, int cellIndex, Action onLanded)
    {
        CloseAll();
        var target = mergePointList
            .Skip(cellIndex)
            .FirstOrDefault(cell => cell.IsAvailable && (!cell.HasMergeable || cell.CurrentMergeable == prop));
        if (prop is null || target is not { HasMergeable: false })
            return false;

        prop.OpenTouch();
        target.OnSnapSuccess.Add(Finish);
        ShowBoardHand(hand, prop.GetTransform(), target.SnapPoint);
        return true;

        void Finish(MergePoint cell, IMergeable landed)
        {
            target.OnSnapSuccess.Remove(Finish);
            HideBoardHands();
            CloseAll();
            onLanded();
        }
    }

    private void AskForMerge(MergeableObject? moved, MergeableObject? target, Action onMergeBegin)
    {
        _tutorialUIController?.OpenPanelOnly(CueIndex.Merge);
        CanMerge = true;
        CloseAll();
        if (GetMergeUIManager() is not { } screen || PairsLike(moved, target) is not [var pair, ..])
        {
            onMergeBegin();
            return;
        }

        screen.CloseButton();
        screen.OnMergeBegin.Add(Finish);
        pair.Moved.OpenTouch();
        pair.Target.OpenTouch();
        ShowBoardHand(CueIndex.Merge, pair.Moved.GetTransform(), pair.Target.GetTransform());

        void Finish()
        {
            screen.OnMergeBegin.Remove(Finish);
            HideBoardHands();
            onMergeBegin();
        }
    }

    /// <summary>Every pair that can merge, those closest to the wish first.</summary>
    private List<(MergeableObject Moved, MergeableObject Target)> PairsLike(
        MergeableObject? wishedMoved,
        MergeableObject? wishedTarget
    ) =>
        [
            .. from target in LiveProps
            from moved in LiveProps.Reverse()
            where moved != target && moved.MergeSetIndex == target.MergeSetIndex
            orderby target == wishedTarget descending, moved == wishedMoved descending
            select (moved, target),
        ];

    private MergeableObject? PropOn(int cellIndex) => mergePointList[cellIndex].CurrentMergeable?.GetMergeable();

    private void CloseAll()
    {
        foreach (var prop in LiveProps)
            prop.CloseTouch();
    }

    private void SetDownstreamAvailable(bool isAvailable)
    {
        foreach (var cell in mergePointList.Skip(FirstDownstreamCell).Take(DownstreamCells))
            cell.SetAvailableStatus(isAvailable);
    }

    private void ShowBoardHand(int index, SceneObject from, SceneObject to)
    {
        var hand = tutorialObjectDict[index];
        hand.IsActive = true;
        PlayHandAnimation(hand, from, to, HandRoundTrip);
    }

    private void HideBoardHands()
    {
        _handLoop.Stop();
        foreach (var hand in tutorialObjectDict.Values)
            hand.IsActive = false;
    }

    private void WatchProps()
    {
        TolvikObjectHelper.OnAddObject += TolvikObjectHelperOnOnAddObject;
        TolvikObjectHelper.OnRemoveObject += TolvikObjectHelperOnOnRemoveObject;
        foreach (var cell in mergePointList.Concat(inventoryList))
            cell.OnMergeSuccess.Add(HoldMergeResult);
    }

    private void HoldMergeResult(MergePoint cell, IMergeable merged)
    {
        if (IsUnderWay)
            merged.GetMergeable().CloseTouch();
    }

    private void TolvikObjectHelperOnOnAddObject(Type type, int id)
    {
        if (IsUnderWay && type == typeof(IMergeable) && TolvikObjectHelper.TryToGetObj<IMergeable>(id, out var prop))
            _mergeableList.Add(prop.GetMergeable());
    }

    /// <summary>A prop that is gone stays listed, as the stages find the others by their places in the list.</summary>
    private void TolvikObjectHelperOnOnRemoveObject(Type type, int id) { }
}
