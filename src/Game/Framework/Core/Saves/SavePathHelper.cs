/*
 * Names every save file of the two layouts as a constant, the V3 names for the layout that is
 * migrated from and the V4 names for the current one. SaveSlot takes one of each as its old and
 * its present path. The collected list is written out by hand, so a new constant must also be
 * added there to count as one of the data folder's files.
 */
namespace TolvikCore.Saves;

/// <summary>The save files: those of the previous layout, and with a 2 the current ones.</summary>
public static class SavePathHelper
{
    /// <summary>
    /// Each V3 name must keep matching the files already on players' devices: SaveSlot.Load falls
    /// back to a new record when nothing loads from the old path.
    /// </summary>
    public const string CorePath = "/CoreSaveFileV3.tolvik";
    public const string UpgradePath = "/UpgradeSaveFileV3.tolvik";
    public const string StorePath = "/StoreSaveFileV3.tolvik";
    public const string ZonePath = "/ZoneSaveFileV3.tolvik";
    public const string RemotePath = "/RemoteSaveFileV3.tolvik";
    public const string MergePath = "/MergeSaveFileV3.tolvik";
    public const string MultiplierPinPath = "/MultiplierSaveFileV3.tolvik";
    public const string TutorialSavePath = "/TutorialSaveFileV3.tolvik";

    public const string CorePath2 = "/CoreSaveFileV4.tolvik";
    public const string UpgradePath2 = "/UpgradeSaveFileV4.tolvik";
    public const string StorePath2 = "/StoreSaveFileV4.tolvik";
    public const string ZonePath2 = "/ZoneSaveFileV4.tolvik";
    public const string RemotePath2 = "/RemoteSaveFileV4.tolvik";
    public const string MergePath2 = "/MergeSaveFileV4.tolvik";
    public const string MultiplierPinPath2 = "/MultiplierSaveFileV4.tolvik";
    public const string TutorialSavePath2 = "/TutorialSaveFileV4.tolvik";

    /// <summary>Every file of both layouts and the product record: the data folder's own files, besides the
    /// preferences.</summary>
    public static readonly IReadOnlyList<string> All =
    [
        TolvikEssential.IAPProducts.IAPProductSaver.RemotePath,
        CorePath,
        UpgradePath,
        StorePath,
        ZonePath,
        RemotePath,
        MergePath,
        MultiplierPinPath,
        TutorialSavePath,
        CorePath2,
        UpgradePath2,
        StorePath2,
        ZonePath2,
        RemotePath2,
        MergePath2,
        MultiplierPinPath2,
        TutorialSavePath2,
    ];
}
