using System.Globalization;

namespace Millrace.Engine;

/// <summary>Everything a run takes from the outside, so that the same options repeat the same run.</summary>
public sealed record RunOptions
{
    public required string DataFolder { get; init; }

    /// <summary>The scenes in build order; the run begins with the first.</summary>
    public required IReadOnlyList<SceneDefinition> Scenes { get; init; }

    public required Action<LogEntry> Log { get; init; }

    /// <summary>The game's own files in the data folder, besides the preferences: the only ones a commit touches.</summary>
    public IReadOnlyList<string> SaveFiles { get; init; } = [];

    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public CultureInfo Culture { get; init; } = CultureInfo.CurrentCulture;
    public int Seed { get; init; } = Environment.TickCount;
    public string Version { get; init; } = "1.0.0";
    public bool IsDebugBuild { get; init; }
}
