using System.Text.Json;

namespace Millrace.Playtest;

/// <summary>Reads a data folder with a parser of its own, so that it changes nothing and trusts nothing of the game's.</summary>
public static class SaveAudit
{
    /// <summary>Fails unless each save, and the preferences, is one whole JSON object and none has been set aside.</summary>
    /// <returns>How many files it read.</returns>
    public static int Check(string folder)
    {
        if (Directory.GetFiles(folder, "*.unreadable*") is [var setAside, ..])
            throw new BrokenInvariantException($"The game set aside {Path.GetFileName(setAside)}.");

        string[] files =
        [
            .. Directory.GetFiles(folder, "*.tolvik"),
            .. Directory.GetFiles(folder, PreferenceStore.FileName),
        ];
        foreach (var file in files)
        {
            try
            {
                _ =
                    JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(file))
                    ?? throw new JsonException("It holds no object.");
            }
            catch (JsonException fault)
            {
                throw new BrokenInvariantException($"{Path.GetFileName(file)} does not read back.", fault);
            }
        }
        return files.Length;
    }
}
