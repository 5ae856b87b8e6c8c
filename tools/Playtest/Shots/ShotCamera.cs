using Millrace.Desktop;

namespace Millrace.Playtest;

/// <summary>Takes the pictures of a scenario; or, without a window, hands each moment to a check.</summary>
public sealed class ShotCamera(Action<GameHost, string> take)
{
    public int Count { get; private set; }

    /// <summary>Draws into <c>NAME.png</c> files in the folder.</summary>
    public static ShotCamera Into(GameWindow window, string folder) =>
        new(
            (game, name) =>
            {
                var path = Path.Join(folder, name + ".png");
                window.Save(game.Run, path);
                Console.WriteLine($"{path}  draws={window.Stats.DrawCalls} triangles={window.Stats.Triangles}");
            }
        );

    /// <summary>Draws the game as it stands into <paramref name="name"/>.png.</summary>
    public void Save(GameHost game, string name)
    {
        take(game, name);
        Count++;
        game.ThrowLoggedError();
    }
}
