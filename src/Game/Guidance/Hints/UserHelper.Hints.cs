/*
 * Decides when each of the four hints is due, shows it and takes it down. EveryFrame runs the
 * checks in the order merge, buy, click, place and stops at the first that returns true. A check
 * calls Begin and then an Activate method, which shows the cue or the hand and sets a timer.
 * Whether the timer, the player's move or a lost prop comes first, the end method goes through End
 * to ResetTimer, which starts the cooldown.
 */
namespace TolvikGame.InGame.TutorialSystem;

// Each check is true when its hint has had its turn, even if there turned out to be nothing to show.
public sealed partial class UserHelper
{
    private const float HandRoundTrip = 1;

    /// <summary>With more tap boost left than this, the player is tapping already.</summary>
    private const float TappingBoostTime = 0.5f;

    /// <summary>
    /// Takes the first two props of the first level that has at least two. Groups come in the order
    /// in which their level is first met, so levels 3, 1, 1, 3 give the two props of level 3.
    /// </summary>
    public void ActivateMergeTutorial()
    {
        var pair = _mergeableList
            .CurrentList.Where(CanMerge)
            .GroupBy(prop => prop.MergeLevel)
            .FirstOrDefault(group => group.Count() > 1)
            ?.Select(prop => prop.GetMergeable().GetTransform())
            .ToList();
        if (pair is not [var first, var second, ..])
        {
            // This starts a cooldown, which is lifted again because nothing was shown. The other
            // hints can then be checked on the next frame, not five seconds later.
            MergeTutorialForceEnd();
            _isCooldown = false;
            return;
        }

        ShowDrag(panel, first, first, second);
        EndLater(MergeTutorialForceEnd, isStanding: () => first.Exists() && second.Exists());
        _mergeScreen?.OnMergeBegin.Add(MergeTutorialEnd);
    }

    public void MergeTutorialEnd()
    {
        _mergeScreen?.OnMergeBegin.Remove(MergeTutorialEnd);
        End(_mergeHelperCycleTimer);
    }

    public void MergeTutorialForceEnd() => MergeTutorialEnd();

    public void ActivateAddButtonTutorial()
    {
        _tutorialUIController?.Open(CueIndex.BuyHint);
        _mergeScreen?.OnBuyNewPiece.Add(ActivateAddButtonTutorialForceEnd);
        EndLater(ActivateAddButtonTutorialEnd);
    }

    public void ActivateAddButtonTutorialEnd()
    {
        _tutorialUIController?.Close(CueIndex.BuyHint);
        _mergeScreen?.OnBuyNewPiece.Remove(ActivateAddButtonTutorialForceEnd);
        End(_buyHelperCycleTimer);
    }

    public void ActivateAddButtonTutorialForceEnd(string layer, string index) => ActivateAddButtonTutorialEnd();

    public void ActivateClickTutorial()
    {
        _waitingTween = Tween.After(_helperTimeToBeSeen, ClickTutorialEnd).BoundTo(this);
        _tutorialUIController?.Open(CueIndex.TapHint);
    }

    public void ClickTutorialEnd()
    {
        _tutorialUIController?.Close(CueIndex.TapHint);
        End(_clickHelperCycleTimer);
    }

    /// <param name="mergePoint">The inventory cell whose prop is to be placed.</param>
    public void ActivateInventoryPlacementTutorial(MergePoint mergePoint)
    {
        if (!mergePoint.HasMergeable || mergePointList.Find(IsFree) is not { } target)
        {
            End(_placeHelperCycleTimer);
            return;
        }

        // Kept so that isStanding can tell this prop from another one that lands in the same cell
        // later.
        var waiting = mergePoint.CurrentMergeable;
        var wheel = waiting.GetMergeable().GetTransform();
        ShowDrag(inventoryPanel, target.SnapPoint, wheel, target.SnapPoint);
        EndLater(
            () => ActivateInventoryPlacementTutorialForceEnd(target),
            isStanding: () => wheel.Exists() && mergePoint.CurrentMergeable == waiting && IsFree(target)
        );
        // Ends the hint when a prop lands in the hinted cell. A prop placed elsewhere leaves its
        // inventory cell, so isStanding turns false and EveryFrame ends the hint instead.
        target.OnSnapSuccess.Add(ActivateInventoryPlacementTutorialEnd);
    }

    public void ActivateInventoryPlacementTutorialEnd(MergePoint point, IMergeable prop) =>
        ActivateInventoryPlacementTutorialForceEnd(point);

    public void ActivateInventoryPlacementTutorialForceEnd(MergePoint targetPoint)
    {
        targetPoint.OnSnapSuccess.Remove(ActivateInventoryPlacementTutorialEnd);
        End(_placeHelperCycleTimer);
    }

    /// <summary>False for a prop at the top of its chain, which two of would never become one.</summary>
    private bool CanMerge(IMergeable prop) =>
        _mergeScreen?.mergeDataSet.TryGetMergeobjectBlueprint(prop.MergeSetName, prop.MergeSetIndex, out _) ?? true;

    private static bool IsFree(MergePoint cell) => cell is { HasMergeable: false, IsAvailable: true };

    private bool CheckMergeHelper()
    {
        if (!IsDue(_mergeHelperCycleTimer) || !TolvikObjectHelper.TryToGetObjCount<IMergeable>(out _))
            return false;
        // Begin must come first: with no pair to show, ActivateMergeTutorial ends the hint within
        // the call, and a later Begin would leave _tutorialActive true with no timer to clear it.
        Begin(_mergeHelperCycleTimer);
        ActivateMergeTutorial();
        return true;
    }

    private bool CheckBuyHelper()
    {
        // A comparison with null is false, so without a score or a merge screen the negation holds
        // and no hint comes. A score equal to the cost is enough.
        if (
            !IsDue(_buyHelperCycleTimer)
            || !inventoryPointList.Exists(IsFree)
            || !(Singleton.Get<ScoreManager>()?.GameScore.Value >= _mergeScreen?.CurrentBuyCost)
        )
            return false;
        Begin(_buyHelperCycleTimer);
        ActivateAddButtonTutorial();
        return true;
    }

    private bool CheckClickHelper()
    {
        if (Singleton.Get<ClickBoostManager>() is { ClickBoostCurrentTime: > TappingBoostTime })
            _clickHelperCycleTimer.Seconds = 0;
        else if (IsDue(_clickHelperCycleTimer))
        {
            Begin(_clickHelperCycleTimer);
            ActivateClickTutorial();
        }
        // EveryFrame gets here only with no hint active, so this is true just when the tap hint
        // began above. False lets the place hint have its turn.
        return _tutorialActive;
    }

    private bool CheckPlaceHelper()
    {
        if (!IsDue(_placeHelperCycleTimer) || !mergePointList.Exists(IsFree))
            return false;

        Begin(_placeHelperCycleTimer);
        if (inventoryPointList.Find(static cell => cell.HasMergeable) is { } waiting)
        {
            ActivateInventoryPlacementTutorial(waiting);
        }
        else
        {
            // Nothing waits in the inventory, so the timer starts over, and the cooldown that End
            // sets is lifted to keep it from holding up the other hints.
            End(_placeHelperCycleTimer);
            _isCooldown = false;
        }
        return true;
    }

    private bool IsDue(IdleTimer timer) => timer.Seconds >= _propositionTime && PlayerLevel <= timer.MaxLevel;

    private void Begin(IdleTimer timer) => (timer.Seconds, _tutorialActive) = (0, true);

    private void End(IdleTimer timer)
    {
        timer.Seconds = 0;
        ResetTimer();
    }

    private void EndLater(Action end) => _waitingTween = Tween.AfterRealTime(_helperTimeToBeSeen, end).BoundTo(this);

    /// <param name="isStanding">False once what the hand points at has gone, which ends the hint at once.</param>
    private void EndLater(Action end, Func<bool> isStanding)
    {
        EndLater(end);
        // The end action is kept beside the test, so that a lost prop gets the same clean-up as a
        // timer that ran out.
        _hintStands = (isStanding, end);
    }

    /// <summary>A hint whose prop was merged away, lifted by a purchase or taken elsewhere has nothing left to show.</summary>
    private void EndHintThatLostItsProps()
    {
        // The pattern doesn't match null, which is what the buy and tap hints leave here. Calling
        // end clears _hintStands, so it runs once for a hint.
        if (_tutorialActive && _hintStands is var (isStanding, end) && !isStanding())
            end();
    }

    private void ShowDrag(SceneObject note, SceneObject notePlace, SceneObject from, SceneObject to)
    {
        note.Position = notePlace.Position;
        hand.IsActive = note.IsActive = true;
        PlayHandAnimation(hand, from, to, HandRoundTrip);
    }
}
