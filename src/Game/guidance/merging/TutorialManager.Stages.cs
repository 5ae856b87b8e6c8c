/*
 * Each stage is a chain: a Show method asks for a purchase, a move or a merge, a callback runs
 * once that is done, and a Hide method closes the cue and picks the next stage. Most hops go
 * through Then, which leaves a pause and lets merges finish. The counters carry cell and list
 * positions from stage to stage, so reordering stages changes which props and cells are picked.
 * The tap stage is polled every frame instead, and leads to EndOfTutorial.
 */
namespace TolvikGame.InGame.TutorialSystem;

// The short tutorial runs the stages 1, 2, 4, 5, 6, 3. The long one repeats 1 and 2 to fill the source row, and
// runs 7 twice and 8 before 3.
public sealed partial class TutorialManager
{
    private const float StepDelay = 0.5f;
    private const float CheckpointDelay = 1.5f;
    private const int TargetClickCountForTutorial3 = 12;

    /// <summary>
    /// The cell from which stage 2 starts looking for a free place.
    /// </summary>
    private int _tutorialStageOneCounter;
    private int _stage1Counter;
    private bool _checkClickForTutorial3;
    private int _currentClickCountForTutorial3;
    /// <summary>
    /// Serves as the list index of stage 5's merge target and as the first cell that stage 6 tries.
    /// </summary>
    private int _tutorialStageTwoCounter;
    private int _stage7Counter;

    /// <summary>The share of the last stage's taps that is done.</summary>
    public float TapProgress => (float)_currentClickCountForTutorial3 / TargetClickCountForTutorial3;

    protected override void EveryFrame() => Tutorial3Update();

    private static void SaveCheckpoint()
    {
        // The value is always 0; progress shows only in the list's length.
        Game?.CoreSaveData.TutorialStageList.Add(0);
        Game?.SaveCore();
    }

    private void ShowTutorial1()
    {
        // Merging stays off until AskForMerge turns it on.
        CanMerge = false;
        AskForPurchase(CueIndex.Buy, BuyNewPieceForTutorial1);
    }

    private void BuyNewPieceForTutorial1() => Then(HideTutorial1);

    private void HideTutorial1()
    {
        _tutorialUIController?.Close(CueIndex.Buy);
        // In the long tutorial, counts 0 and 3 lead to stage 2, while 1 and 2 ask for another
        // purchase: one piece is bought and placed, then three are bought in a row.
        if (_stage1Counter++ is not (0 or 3) && _isLongTutorial)
            ShowTutorial1();
        else
            Then(ShowTutorial2);
    }

    private void ShowTutorial2()
    {
        _tutorialUIController?.OpenTargetTutorialInfoPanel(CueIndex.Place);

        // The energy layout starts with a prop on the first cell.
        if (PublisherExtension.HasEnergySystem)
            _tutorialStageOneCounter++;
        var bought = inventoryList.Find(cell => cell.HasMergeable)?.CurrentMergeable?.GetMergeable();
        // When no move can be asked for, no snap will ever report back, so the stage has to end
        // itself or the tutorial would stall.
        if (!AskForMove(CueIndex.Place, bought, _tutorialStageOneCounter, MergeSnapSuccess_Stage2))
            SnapSuccessEarly();
    }

    private void SnapSuccessEarly() => HideTutorial2();

    private void MergeSnapSuccess_Stage2() => Then(HideTutorial2);

    private void HideTutorial2()
    {
        _tutorialUIController?.Close(CueIndex.Place);
        _tutorialStageOneCounter++;
        // The first placement of the long tutorial returns to stage 1. Later ones repeat stage 2
        // until the counter reaches cell 4, where the downstream cells begin.
        Then(
            !_isLongTutorial ? ShowTutorial4
            : _stage1Counter == 1 ? ShowTutorial1
            : _tutorialStageOneCounter < FirstDownstreamCell ? ShowTutorial2
            : ShowLineBooster
        );
    }

    private void ShowLineBooster()
    {
        // Keeps the props untouchable during the longer pause.
        CloseAll();
        SaveCheckpoint();
        Then(ShowTutorial4, CheckpointDelay);
    }

    private void ShowTutorial4() => AskForPurchase(CueIndex.BuyAgain, BuyNewPieceForTutorial4);

    private void BuyNewPieceForTutorial4() => Then(HideTutorial4);

    private void HideTutorial4()
    {
        _tutorialUIController?.Close(CueIndex.BuyAgain);
        Then(ShowTutorial5);
    }

    /// <summary>
    /// The wished pair is only a preference: another pair that can merge may take its place, and
    /// with none at all the stage moves on at once.
    /// </summary>
    private void ShowTutorial5() =>
        AskForMerge(Newest, _mergeableList.ElementAtOrDefault(_tutorialStageTwoCounter), MergeBeginForTutorial5);

    private void MergeBeginForTutorial5() => Then(HideTutorial5);

    private void HideTutorial5()
    {
        _tutorialUIController?.Close(CueIndex.Merge);
        Then(ShowTutorial6);
    }

    private void ShowTutorial6()
    {
        _tutorialUIController?.OpenPanelOnly(CueIndex.MoveMerged);
        if (!AskForMove(CueIndex.MoveMerged, Newest, _tutorialStageTwoCounter, MergeSnapSuccess_Stage6))
            SnapSuccessEarlyStage6();
    }

    private void SnapSuccessEarlyStage6()
    {
        _tutorialStageTwoCounter++;
        HideTutorial6();
    }

    private void MergeSnapSuccess_Stage6()
    {
        _tutorialStageTwoCounter++;
        Then(HideTutorial6);
    }

    private void HideTutorial6()
    {
        _tutorialUIController?.Close(CueIndex.MoveMerged);
        if (_isLongTutorial)
            SaveCheckpoint();
        Then(_isLongTutorial ? ShowTutorial7 : ShowTutorial3);
    }

    private void ShowTutorial7()
    {
        // This shifts list positions, which stage 5 relied on; from here on the props are found by
        // cell instead.
        _mergeableList.RemoveAll(prop => !prop.Exists());
        if (_stage7Counter == 0)
            AskForMerge(PropOn(2), PropOn(1), MergeBeginForTutorial7);
        else
            AskForMerge(PropOn(1) ?? PropOn(2), PropOn(0), MergeBeginForTutorial7);
    }

    private void MergeBeginForTutorial7() => Then(HideTutorial7);

    private void HideTutorial7()
    {
        _tutorialUIController?.Close(CueIndex.Merge);
        Then(_stage7Counter++ == 0 ? ShowTutorial7 : ShowTutorial8);
    }

    private void ShowTutorial8()
    {
        // Must come before the request, as AskForMove considers available cells only.
        SetDownstreamAvailable(true);
        _tutorialUIController?.OpenPanelOnly(CueIndex.MoveDownstream);
        if (!AskForMove(CueIndex.MoveMerged, PropOn(3), FirstDownstreamCell, MergeSnapSuccess_Stage8))
            HideTutorial8();
    }

    private void MergeSnapSuccess_Stage8() => Then(HideTutorial8);

    private void HideTutorial8()
    {
        _tutorialUIController?.Close(CueIndex.MoveDownstream);
        Then(ShowTutorial3);
    }

    private void ShowTutorial3()
    {
        GetMergeUIManager()?.CloseButton();
        Singleton.Get<ClickBoostManager>()?.SetActivateFillBar(true);
        _tutorialUIController?.Open(CueIndex.Tap);
        _checkClickForTutorial3 = true;
    }

    private void Tutorial3Update()
    {
        // The order of the tests matters: a press counts only while the stage is on. Presses 1 to
        // 11 return here, and the 12th ends the stage.
        if (
            !_checkClickForTutorial3
            || !Pointer.WasPressed
            || ++_currentClickCountForTutorial3 < TargetClickCountForTutorial3
        )
            return;
        // Cleared first, so that later presses neither count nor end the tutorial again.
        _checkClickForTutorial3 = false;
        HideTutorial3();
    }

    private void HideTutorial3()
    {
        _tutorialUIController?.Close(CueIndex.Tap);
        EndOfTutorial();
    }

    /// <summary>An ad can hold a merge in mid-air while real time runs on, so a step also waits for merges to end.</summary>
    private void Then(Action step, float delay = StepDelay) =>
        Tween
            .AfterRealTime(
                delay,
                () =>
                {
                    // While a merge runs, the check repeats after about a frame rather than the
                    // full delay, so the step follows soon after the merge ends.
                    if (LiveProps.Any(prop => prop.IsMerging))
                        Then(step, Time.FrameLength);
                    else
                        step();
                }
            )
            .BoundTo(this);
}
