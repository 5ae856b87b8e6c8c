namespace TolvikCore.Saves;

public sealed class MergeSaveData : BaseSaveData
{
    /// <summary>One encoded text for each cell.</summary>
    public List<string> PointSaveKeyList = [];
    public float _currentMoney;

    /// <summary>How many props were bought with money.</summary>
    public int buyButtonLevel;

    /// <summary>One more than the highest merge step reached.</summary>
    public int UnlockedStepCount = 1;
    public List<string> OpenedWorldLevelNameList = [];

    /// <summary>The scene's default props are kept only while this holds.</summary>
    public bool FirstOpen = true;

    /// <summary>The board areas and train areas that are unlocked.</summary>
    public List<string> OpenedMergeAreaNameList = ["Level_1_Area1"];

    public void ResetToNextWorldLevel() => (UnlockedStepCount, _currentMoney) = (2, 0);
}
