using ConfigFlags = Raylib_cs.ConfigFlags;

namespace Millrace.Desktop;

/// <summary>The process's one window, with the renderer that draws into it. With no display, the process ends.</summary>
public sealed class GameWindow : IDisposable
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;

    private readonly Renderer _renderer;

    /// <param name="size">By default a phone's shape, as large as suits the monitor.</param>
    public GameWindow((int Width, int Height)? size = null, bool waitsForDisplay = false)
    {
        RaylibLog.Capture();
        // Elsewhere a window is measured in real pixels anyway.
        var density = OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow
                | ConfigFlags.AlwaysRunWindow
                | density
                | (waitsForDisplay ? ConfigFlags.VSyncHint : 0)
        );
        Raylib.InitWindow(size?.Width ?? DefaultWidth, size?.Height ?? DefaultHeight, "Millrace");
        Raylib.SetExitKey(Raylib_cs.KeyboardKey.Null);
        _renderer = new();
    }

    public DrawStats Stats => _renderer.Stats;

    /// <summary>Draws the run as it stands and shows the picture.</summary>
    public void Show(Run run)
    {
        Draw(run);
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Like <see cref="Show"/>, and writes the picture to a PNG file too.</summary>
    public unsafe void Save(Run run, string path)
    {
        Draw(run);
        var (width, height) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        var picture = new Raylib_cs.Image
        {
            Data = Rlgl.ReadScreenPixels(width, height),
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8,
        };
        Raylib.SwapScreenBuffer();
        bool isWritten = Raylib.ExportImage(picture, path);
        Raylib.UnloadImage(picture);
        if (!isWritten)
            throw new IOException($"Could not write {path}.");
    }

    public void Dispose() => Raylib.CloseWindow();

    private void Draw(Run run) => _renderer.Draw(run, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
}
