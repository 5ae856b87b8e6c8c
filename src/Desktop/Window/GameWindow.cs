using System.Diagnostics;
using Millrace.Content;
using ConfigFlags = Raylib_cs.ConfigFlags;

namespace Millrace.Desktop;

/// <summary>The process's one window, with the renderer that draws into it. With no display, the process ends.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;

    private const int SmallestWidth = 180;
    private const int SmallestHeight = 320;
    private const int IconSize = 128;

    /// <summary>On a monitor that is too low, the rest is left for title and task bars.</summary>
    private const float ShareOfMonitor = 0.9f;

    private readonly Renderer _renderer;
    private Renderer? _referenceRenderer;
    private RenderTarget? _referenceOutput;
    private (int Width, int Height) _drawnSize;
    private bool _isHolding;
    private long _heldFrame;

    /// <param name="size">By default a phone's shape, as large as suits the monitor.</param>
    public GameWindow((int Width, int Height)? size = null, bool waitsForDisplay = false)
    {
        RaylibLog.Capture();
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow
                | ConfigFlags.AlwaysRunWindow
                | ConfigFlags.HiddenWindow
                | (waitsForDisplay ? ConfigFlags.VSyncHint : 0)
                | (IsMeasuredInPoints ? ConfigFlags.HighDpiWindow : 0)
        );
        // The monitor is known only once there is a window, so it opens unseen and is sized afterwards.
        Raylib.InitWindow(SmallestWidth, SmallestHeight, "Millrace");
        Raylib.SetExitKey(Raylib_cs.KeyboardKey.Null);
        X11Events.Listen();
        SetIcon(AppIcon.Icon);
        Reveal(size ?? SizeForMonitor());
        _renderer = new();
    }

    public DrawStats Stats => _renderer.Stats;

    /// <inheritdoc cref="Renderer.StillChecked"/>
    public (int Checked, int Differing, int MostPixels)? StillChecked => _renderer.StillChecked;

    internal Mouse Mouse { get; } = new();
    internal bool IsClosing => Raylib.WindowShouldClose();
    internal bool WasSpacePressed => Raylib.IsKeyPressed(Raylib_cs.KeyboardKey.Space);

    /// <summary>
    /// Not minimised and not hidden. Another window in front, even with the keyboard's focus, leaves the game in view,
    /// so it plays on there.
    /// </summary>
    internal bool IsInView => !Raylib.IsWindowMinimized() && !X11Events.IsUnmapped;

    internal bool NeedsRedrawing => (X11Events.WasUncovered || _drawnSize != PixelSize) && IsInView;

    private static bool IsMeasuredInPoints => OperatingSystem.IsMacOS();
    private static (int Width, int Height) PixelSize => (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>Takes in what the system has to say about the window and the mouse.</summary>
    public void Poll() => Raylib.PollInputEvents();

    /// <summary>When the last picture was shown, on the clock of <see cref="Stopwatch.GetTimestamp"/>.</summary>
    public long ShownAt { get; private set; }

    /// <summary>The game's frame that the picture on screen shows.</summary>
    public long ShownFrame { get; private set; }

    /// <summary>
    /// Draws the run as it stands, and shows the picture drawn before it once this one is begun. This picture is held
    /// until the next is begun, or until <see cref="ShowHeld"/>. A software renderer shows a picture only once it has
    /// filled it, and meanwhile the game's thread begins the next; it smooths the picture's edges into the window only
    /// then, once the game has stepped. One held while the window changed size is dropped: it would show stretched for
    /// a moment.
    /// </summary>
    public void Show(Run run)
    {
        if (Begin(run))
            ShowHeld();
        _renderer.Finish();
        (_isHolding, _heldFrame) = (true, Time.Frame);
    }

    /// <summary>
    /// Until the pacer's next picture is due. With time to spare, holding a picture back gains nothing, so then it is
    /// shown first.
    /// </summary>
    /// <param name="now">The pacer's clock, in seconds.</param>
    public void WaitForNextPicture(FramePacer pacer, Func<double> now)
    {
        if (pacer.WaitBeforePicture(now(), Time.TargetFrameRate) <= 0)
            return;
        ShowHeld();
        var wait = pacer.WaitBeforePicture(now(), Time.TargetFrameRate);
        if (wait > 0)
            Thread.Sleep((int)Math.Ceiling(wait * 1000));
    }

    /// <summary>Shows the picture that <see cref="Show"/> holds, if it holds one.</summary>
    public void ShowHeld()
    {
        if (!_isHolding)
            return;
        _renderer.Complete();
        Swap();
    }

    /// <summary>Whether showing a picture waits for the display to be ready for it.</summary>
    public bool WaitsForDisplay
    {
        get => Raylib.IsWindowState(ConfigFlags.VSyncHint);
        set
        {
            if (value)
                Raylib.SetWindowState(ConfigFlags.VSyncHint);
            else
                Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        }
    }

    /// <summary>Shows a picture with nothing in it: what any picture costs, however little it holds.</summary>
    public void ShowEmpty()
    {
        ShowHeld();
        _renderer.DrawEmpty();
        Swap();
    }

    /// <summary>Returns once the driver has drawn all that it was given.</summary>
    public void WaitForPicture() => Gl.Finish();

    /// <summary>Like <see cref="Show"/>, and gives the picture too.</summary>
    public Screenshot Capture(Run run)
    {
        ShowHeld();
        Begin(run);
        _heldFrame = Time.Frame;
        _renderer.Finish();
        _renderer.Complete();
        var picture = Screenshot.Read(_drawnSize.Width, _drawnSize.Height);
        Swap();
        return picture;
    }

    /// <summary>
    /// The run as it stands, drawn unseen <paramref name="scale"/> times as wide and high as the window as a GPU draws
    /// it: multisampled, with every model in full. Held against the picture drawn at the window's size, scaled down to
    /// it, it tells how much sharpness that picture gives up.
    /// </summary>
    public Screenshot CaptureReference(Run run, int scale)
    {
        ShowHeld();
        var (width, height) = (_drawnSize.Width * scale, _drawnSize.Height * scale);
        if (_referenceOutput?.Area.Size != new Vector2(width, height))
        {
            ReleaseReference();
            _referenceOutput = RenderTarget.ColorTexture(width, height);
        }
        var (renderer, target) = (_referenceRenderer ??= Renderer.Multisampled(_referenceOutput), _referenceOutput);
        renderer.DrawInto(target);
        renderer.Begin(run, width, height, isHeldShown: false);
        renderer.Finish();
        target.Bind();
        var picture = Screenshot.Read(width, height);
        RenderTarget.Window.Bind(new(0, 0, _drawnSize.Width, _drawnSize.Height));
        return picture;
    }

    /// <summary>
    /// Lets go of the pictures that <see cref="CaptureReference"/> drew into, several hundred megabytes at twice the
    /// window's size, so that what comes after runs without them.
    /// </summary>
    public void ReleaseReference()
    {
        // The renderer itself stays, with the meshes it has given the driver.
        _referenceRenderer?.ReleasePictures();
        _referenceOutput?.Dispose();
        _referenceOutput = null;
    }

    /// <summary>How many samples to a pixel <see cref="CaptureReference"/> draws.</summary>
    public static int ReferenceSamples => RenderTarget.Samples;

    /// <summary>Like <see cref="Show"/>, and writes the picture to a PNG file too.</summary>
    public void Save(Run run, string path) => Capture(run).Save(path);

    /// <inheritdoc cref="Renderer.Rehearse"/>
    /// <remarks>The picture held is shown first, as its showing would wait for the rehearsal's shaders to compile.</remarks>
    internal void Rehearse(MeshRenderer model)
    {
        ShowHeld();
        _renderer.Rehearse(model);
    }

    public void Dispose() => Raylib.CloseWindow();

    private static Raylib_cs.Image ToImage(byte* pixels, int width, int height) =>
        new()
        {
            Data = pixels,
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8,
        };

    private static void SetIcon(Icon icon)
    {
        fixed (byte* pixels = icon.Rasterize(IconSize))
            Raylib.SetWindowIcon(ToImage(pixels, IconSize, IconSize));
    }

    private static (int Width, int Height) SizeForMonitor()
    {
        var wanted = DefaultHeight * (IsMeasuredInPoints ? 1 : Math.Max(Raylib.GetWindowScaleDPI().Y, 1));
        var monitorHeight = Raylib.GetMonitorHeight(Raylib.GetCurrentMonitor());
        var height = monitorHeight > 0 && monitorHeight < wanted ? monitorHeight * ShareOfMonitor : wanted;
        var units = (int)(height / 16);
        return (units * 9, units * 16);
    }

    private void Reveal((int Width, int Height) size)
    {
        var monitor = Raylib.GetCurrentMonitor();
        var spare = new Vector2(
            Raylib.GetMonitorWidth(monitor) - size.Width,
            Raylib.GetMonitorHeight(monitor) - size.Height
        );
        var corner = Raylib.GetMonitorPosition(monitor) + Vector2.Max(spare / 2, Vector2.Zero);
        Raylib.SetWindowMinSize(SmallestWidth, SmallestHeight);
        Raylib.SetWindowSize(size.Width, size.Height);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        // The driver learns the new size as it swaps.
        Raylib.SwapScreenBuffer();
        Poll();
    }

    private void Swap()
    {
        Raylib.SwapScreenBuffer();
        (ShownAt, ShownFrame, _isHolding) = (Stopwatch.GetTimestamp(), _heldFrame, false);
    }

    /// <returns>Whether the picture held, if any, is still to be shown: the window has kept its size since.</returns>
    private bool Begin(Run run)
    {
        X11Events.WasUncovered = false;
        var isHeldShown = PixelSize == _drawnSize;
        _drawnSize = PixelSize;
        _renderer.Begin(run, _drawnSize.Width, _drawnSize.Height, isHeldShown);
        return isHeldShown;
    }
}
