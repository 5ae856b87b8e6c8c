using System.Collections.Concurrent;
using Millrace.Content;

namespace Millrace.Desktop;

/// <summary>
/// Uses the time that the logo shows. Another thread builds the game scene once, in a run of its own that never
/// plays, which compiles the builders and makes the shared meshes. The window then tries out each of its shaders.
/// </summary>
internal sealed class WarmUp
{
    /// <summary>A broad face and narrow ones, since each kind has a shader of its own.</summary>
    private static readonly Mesh Sample = new MeshBuilder().Box(Vector3.Zero, new(2), Color.White, 0.1f).Build();

    private readonly ConcurrentQueue<MeshRenderer> _samples = new();

    public WarmUp(Action<LogEntry> log) => new Thread(() => BuildUnseen(log)) { IsBackground = true }.Start();

    /// <summary>Call it after each picture. It takes one shader at a time, so that the logo keeps moving.</summary>
    public void Continue(GameWindow window)
    {
        if (_samples.TryDequeue(out var sample))
            window.Rehearse(sample);
    }

    private static IEnumerable<SceneObject> Cast() =>
        [
            .. MillScene.Build(hasEnergy: true),
            Landscape.Build(),
            PropTemplates.For(1)().Owner,
            .. WashCars.Templates.Select(car => car().Owner),
        ];

    private void BuildUnseen(Action<LogEntry> log)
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
            var samples = Cast()
                .SelectMany(root => root.FindAll<MeshRenderer>(includeInactive: true))
                .Select(model => (model.Material.Surface, model.Material.IsTransparent))
                .Distinct()
                .Select(look => new Material { Surface = look.Surface, IsTransparent = look.IsTransparent })
                .Select(material => new Model(Sample) { Material = material }.Renderer);
            foreach (var sample in samples.ToList())
                _samples.Enqueue(sample);
        }
        catch (Exception fault)
        {
            log(new(LogLevel.Error, fault.Message, fault));
        }
    }
}
