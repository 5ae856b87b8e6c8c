using Millrace.Content;

namespace Millrace.Desktop;

/// <summary>
/// Builds the game scene once while the logo shows, in a run of its own that never plays. That compiles the builders
/// and makes the shared meshes, which is most of what the real load would otherwise wait for.
/// </summary>
internal static class WarmUp
{
    public static void Begin(Action<LogEntry> log) => new Thread(() => Rehearse(log)) { IsBackground = true }.Start();

    private static void Rehearse(Action<LogEntry> log)
    {
        try
        {
            // Nothing wakes, so nothing is saved and the folder is never made.
            var nowhere = Path.Join(Path.GetTempPath(), Path.GetRandomFileName());
            new Run(
                new()
                {
                    DataFolder = nowhere,
                    Scenes = GameScenes.All,
                    Log = _ => { },
                }
            ).MakeCurrent();
            _ = MillScene.Build(hasEnergy: true).ToList();
            _ = Landscape.Build();
        }
        catch (Exception fault)
        {
            log(new(LogLevel.Error, fault.Message, fault));
        }
    }
}
