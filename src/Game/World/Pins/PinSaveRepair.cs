/*
 * Brings the pin save record inside the limits the caller passes, writing to the same object. The
 * two plain numbers are clamped first, then each saved pin text goes through PinSaveEntry.Parse
 * and is dropped, kept or rewritten.
 */
namespace TolvikGame.InGame.MultiplierPinSystem;

/// <summary>Brings a damaged pin record back within the tables, keeping as much of it as makes sense.</summary>
internal static class PinSaveRepair
{
    public static void Apply(MultiplierPinSaveData save, int rows, int columns, int maxPinLevel)
    {
        save.MultiplierAreaRiverLevel = SaveRepair.Clamp("river level", save.MultiplierAreaRiverLevel, 1, rows);
        save.EnergyModeChargerOpenedLevel = SaveRepair.Clamp(
            "last column",
            save.EnergyModeChargerOpenedLevel,
            0,
            columns - 1
        );

        var repaired = new List<string>();
        foreach (var text in save.MultiplierPinLevelData)
        {
            // Parse reads levels as short, so 40000 counts as malformed and is dropped here, not
            // clamped.
            if (PinSaveEntry.Parse(text) is not { } entry)
            {
                Log.PlayerWarning($"The saved pin '{text}' is malformed and was dropped.");
                continue;
            }
            var level = SaveRepair.Clamp($"level of the pin '{entry.PinName}'", entry.Level, 1, maxPinLevel);
            // An entry already in range keeps its exact text; ToString would cut off anything
            // after the third field.
            repaired.Add(level == entry.Level ? text : (entry with { Level = level }).ToString());
        }
        save.MultiplierPinLevelData = repaired;
    }
}
