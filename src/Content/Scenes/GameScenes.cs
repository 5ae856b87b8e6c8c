namespace Millrace.Content;

public static class GameScenes
{
    /// <summary>The older layout's scene; the energy layout's name begins with it.</summary>
    public const string GameName = "GameScene";

    /// <summary>In build order.</summary>
    public static IReadOnlyList<SceneDefinition> All { get; } =
    [
        new("Logo", LogoScene.Build),
        new("Loading", LoadingScene.Build),
        new(GameName + "_B", () => MillScene.Build(hasEnergy: true)),
        new(GameName, () => MillScene.Build(hasEnergy: false)),
    ];
}
