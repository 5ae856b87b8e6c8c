namespace Millrace.Tests;

/// <summary>The game scene with the core managers alone, so that nothing else touches a record or the money.</summary>
internal static class CoreScene
{
    public static GameHost Start(GameSetup? setup = null) =>
        GameHost.Start((setup ?? new()) with { Scenes = [new("Core", Build)] });

    public static GameManager Manager(this GameHost game) => game.Find<GameManager>();

    public static ScoreManager Money(this GameHost game) => game.Find<ScoreManager>();

    public static string PathOf(this GameHost game, string file) => Path.Join(game.Folder, file);

    public static string Read(this GameHost game, string file) => File.ReadAllText(game.PathOf(file));

    private static IEnumerable<SceneObject> Build()
    {
        var scene = new SceneAssembly(hasEnergy: true);
        CoreManagers.AddTo(scene);
        scene.AddInitial(new PublisherEventManager());
        return scene.Roots;
    }
}
