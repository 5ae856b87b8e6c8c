using Millrace.Desktop;

namespace Millrace.Playtest;

public sealed class ShotCamera(GameWindow window, string folder)
{
    public int Count { get; private set; }

    /// <summary>Draws the game as it stands into <paramref name="name"/>.png.</summary>
    public void Save(GameHost game, string name)
    {
        var path = Path.Join(folder, name + ".png");
        window.Save(game.Run, path);
        Count++;
        game.ThrowLoggedError();

        Console.WriteLine($"{path}  draws={window.Stats.DrawCalls} triangles={window.Stats.Triangles}");
    }
}
