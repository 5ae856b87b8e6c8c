using System.Text.Json.Nodes;

namespace Millrace.Playtest;

/// <summary>What the save files say that the player has done, without anything that time alone changes.</summary>
/// <param name="Props">The level on each cell, from the first row to the jetty.</param>
public sealed record SavedProgress(string Pins, bool AreTasksDone, int Purchases, string Props, bool IsMergingDone)
{
    /// <summary>A game may be running on the folder meanwhile.</summary>
    public static SavedProgress In(string folder) =>
        new(
            string.Join(
                ' ',
                Field(folder, SavePathHelper.MultiplierPinPath2, nameof(MultiplierPinSaveData.MultiplierPinLevelData))
                    .AsArray()
            ),
            (bool)Field(folder, SavePathHelper.TutorialSavePath2, nameof(TutorialSaveData.IsTutorialComplete)),
            (int)Field(folder, SavePathHelper.MergePath2, nameof(MergeSaveData.buyButtonLevel)),
            string.Concat(LevelsIn(folder)),
            (bool)Field(folder, SavePathHelper.CorePath2, nameof(CoreSaveData.TutorialComplete))
        );

    /// <summary>The level of the prop saved on each cell, or 0.</summary>
    public static int[] LevelsIn(string folder) =>
        [
            .. from text in Field(folder, SavePathHelper.MergePath2, nameof(MergeSaveData.PointSaveKeyList)).AsArray()
            let cell = MergeEncoder.DecodePointSave((string?)text)!.Value
            select cell.IsOccupied ? RemoteText.ToInt(cell.LayerIndex) : 0,
        ];

    private static JsonNode Field(string folder, string file, string name) =>
        JsonNode.Parse(File.ReadAllText(Path.Join(folder, file)))![name]!;
}
