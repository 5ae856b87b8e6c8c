/*
 * Finds scenario classes by reflection and runs them one after another, all sharing a single
 * window and camera. A scenario that throws is logged and counted, and the rest still run. The
 * exit code is 0 only when none failed.
 */
using Millrace.Desktop;

namespace Millrace.Playtest;

/// <summary>Runs every <see cref="IShotScenario"/> whose name holds the filter, in the real window.</summary>
public static class ShotsVerb
{
    public static int Run(Arguments arguments)
    {
        var size = arguments.Size("--size") ?? (GameWindow.DefaultWidth, GameWindow.DefaultHeight);
        var folder = arguments.Word() ?? throw new UsageException("Name a folder for the pictures.");
        // With no second word the filter is empty, which every name contains, so all scenarios
        // run.
        var filter = arguments.Word() ?? "";
        arguments.End();

        var scenarios = FindScenarios(filter);
        if (scenarios.Count == 0)
            throw new UsageException($"No scenario has '{filter}' in its name.");

        using var window = new GameWindow(size);
        var camera = ShotCamera.Into(window, Directory.CreateDirectory(folder).FullName);
        // Counting is what runs the scenarios, so the summary must read the camera's count after
        // this.
        var errors = scenarios.Count(scenario => !TryTake(scenario, camera));
        Console.WriteLine($"scenarios={scenarios.Count} shots={camera.Count} errors={errors}");
        return errors == 0 ? 0 : 1;
    }

    public static List<Type> FindScenarios(string filter) =>
        [
            .. typeof(IShotScenario)
                .Assembly.GetTypes()
                .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IShotScenario)))
                .Where(type => type.Name.Contains(filter, StringComparison.OrdinalIgnoreCase))
                .OrderBy(type => type.Name, StringComparer.Ordinal),
        ];

    /// <summary>
    /// Needs a public parameterless constructor; without one this throws, which TryTake reports as
    /// that scenario's failure.
    /// </summary>
    public static IShotScenario Create(Type scenario) => (IShotScenario)Activator.CreateInstance(scenario)!;

    private static bool TryTake(Type scenario, ShotCamera camera)
    {
        try
        {
            Create(scenario).Take(camera);
            return true;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{scenario.Name} failed: {exception}");
            return false;
        }
    }
}
