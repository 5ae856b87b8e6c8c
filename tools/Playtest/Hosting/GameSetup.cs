using System.Globalization;
using System.Text.Json;
using Millrace.Desktop;

namespace Millrace.Playtest;

/// <summary>What a <see cref="GameHost"/> starts from. By default that is a new player's empty folder.</summary>
public sealed record GameSetup
{
    /// <summary>A folder to use and keep, in place of a temporary one.</summary>
    public string? DataFolder { get; init; }
    public CultureInfo Culture { get; init; } = CultureInfo.GetCultureInfo("en-US");
    public int Seed { get; init; } = 1;

    /// <summary>When false, only the warnings meant for players are logged.</summary>
    public bool IsDebugBuild { get; init; } = true;

    /// <summary>Scenes to play in place of the game's own.</summary>
    public IReadOnlyList<SceneDefinition>? Scenes { get; init; }

    public SavedGame? Saves { get; init; }

    /// <summary>The contents of remote-config.json.</summary>
    public Dictionary<string, object> Remote { get; init; } = [];

    /// <summary>Texts to put into the folder, by file name.</summary>
    public Dictionary<string, string> Files { get; init; } = [];

    /// <summary>The environment variables that the game sees; the real ones never reach it.</summary>
    public Dictionary<string, string> Environment { get; init; } = [];

    /// <summary>Runs at every launch, once the run is current and its services are installed.</summary>
    public Action? BeforeLaunch { get; init; }

    internal void WriteFiles(string folder)
    {
        if (Remote.Count > 0)
            File.WriteAllText(Path.Join(folder, RemoteConfigFile.FileName), JsonSerializer.Serialize(Remote));
        foreach (var (name, text) in Files)
            File.WriteAllText(Path.Join(folder, name), text);
    }
}
