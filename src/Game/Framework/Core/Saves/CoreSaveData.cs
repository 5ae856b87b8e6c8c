namespace TolvikCore.Saves;

public sealed class CoreSaveData : BaseSaveData
{
    /// <summary>The funnel level, counted from 0.</summary>
    public int LevelNumber;

    /// <summary>The level template to load.</summary>
    public int LevelIndex;
    public bool IsRandom;
    public Queue<int> PreviousLevelIndexList = [];
    public int RiverLevel = 1;
    public int LineLevel;
    public int Level2_RiverLevel = 1;
    public int Level2_LineLevel;
    public int MergeIndex;
    public decimal TotalEarning;

    /// <summary>The merge tutorial is complete.</summary>
    public bool TutorialComplete;
    public List<int> TutorialStageList = [];

    /// <summary>The balance as <see cref="StoredDecimal"/> text.</summary>
    public string Score = "0";

    /// <summary>When the player was last seen; "0" until first set.</summary>
    public string DateTime = "0";
    public float CurrentPerSecond;
    public bool RatingPopupShown;
    public bool RatingPopupShown2;

    /// <summary>A new player's time without ads has passed.</summary>
    public bool InterStartDelayed;
    public List<string> AdRewardSaveList = [];
    public List<string> LineFilledCheckList = [];

    public decimal ReadScore() => StoredDecimal.Parse(Score);

    /// <summary>Starts over, but for the recent levels and what offline income is worked out from.</summary>
    public void ResetValues()
    {
        (LevelNumber, LevelIndex, MergeIndex) = (0, 0, 0);
        (RiverLevel, LineLevel, Level2_RiverLevel, Level2_LineLevel) = (1, 0, 1, 0);
        (TotalEarning, Score) = (0, "0");
        IsRandom = TutorialComplete = RatingPopupShown = RatingPopupShown2 = InterStartDelayed = false;
        (TutorialStageList, AdRewardSaveList, LineFilledCheckList) = ([], [], []);
    }

    public void SetIsRandom(bool isRandom) => IsRandom = isRandom;

    public void SetPreviousLevelList(Queue<int> queue) => PreviousLevelIndexList = new(queue);

    /// <summary>Nothing in this record belongs to one world alone.</summary>
    public void ResetNextWorldLevel() { }
}
