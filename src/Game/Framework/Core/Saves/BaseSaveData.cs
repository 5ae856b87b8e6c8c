namespace TolvikCore.Saves;

/// <summary>A save record. Its public fields, by name and in order, are the members of its file: never rename one.</summary>
public class BaseSaveData;

public sealed class RemoteSaveData : BaseSaveData;

public sealed class ZoneSaveData : BaseSaveData
{
    public List<ZoneSaveData> ZoneSaveDataList = [];
}

public sealed class UpgradeSaveData : BaseSaveData
{
    /// <summary>"name,level" for each upgrade that was ever raised.</summary>
    public List<string> upgradeList = [];
}

/// <summary>The progress of the task tutorial; the merge tutorial's is in <see cref="CoreSaveData"/>.</summary>
public sealed class TutorialSaveData : BaseSaveData
{
    public bool IsTutorialComplete;

    /// <summary>The tutorials' grants already paid, a bit for each (see <c>TutorialGrants</c>).</summary>
    public int CurrentTutorialStep;
}
