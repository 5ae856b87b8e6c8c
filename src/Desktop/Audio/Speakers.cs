using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Millrace.Desktop;

/// <summary>
/// The sound card, or silence where there is none. The card's own thread pulls from the mixer, so a slow picture
/// never starves it, and neither opening it nor synthesising a clip holds up the game.
/// </summary>
internal sealed class Speakers : ISpeakers, IDisposable
{
    // Raylib's callback carries no context, and a process has one sound card.
    private static readonly Mixer Mixer = new();

    private readonly Action<LogEntry> _log;

    /// <summary>The last opening or closing of the card that was asked for; they happen in turn.</summary>
    private Task<Raylib_cs.AudioStream?> _stream;

    public Speakers(Action<LogEntry> log)
    {
        _log = log;
        _stream = Task.Run(Open);
    }

    /// <summary>Lets go of the card meanwhile, since even feeding it silence costs a few per cent of a core.</summary>
    public bool IsPaused
    {
        set
        {
            if (value == Mixer.IsPaused)
                return;
            Mixer.IsPaused = value;
            _stream = _stream.ContinueWith(last => value ? Close(last.Result) : Open(), TaskScheduler.Default);
        }
    }

    public void Play(Voice voice) => _ = MixWhenReady(voice);

    public void Dispose()
    {
        IsPaused = true;
        _stream.Wait(TimeSpan.FromSeconds(2));
    }

    private static Raylib_cs.AudioStream? Close(Raylib_cs.AudioStream? stream)
    {
        if (stream is null)
            return null;
        // Long enough for the fade to be heard out.
        Thread.Sleep(80);
        Raylib.UnloadAudioStream(stream.Value);
        Raylib.CloseAudioDevice();
        return null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void Fill(void* buffer, uint frames) => Mixer.Mix(new(buffer, (int)frames));

    [UnmanagedCallersOnly]
    private static void Ignore() { }

    /// <summary>With no card, ALSA would print a page of complaints.</summary>
    private static unsafe void HushAlsa()
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
    }

    private unsafe Raylib_cs.AudioStream? Open()
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            _log(new(LogLevel.Info, "There is no audio device, so the game is silent."));
            return null;
        }

        var stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sampleSize: 32, channels: 1);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        return stream;
    }

    private async Task MixWhenReady(Voice voice)
    {
        try
        {
            if (await _stream is not null)
                await Task.Run(() => Mixer.Add(voice));
        }
        catch (Exception fault)
        {
            _log(new(LogLevel.Error, fault.Message, fault));
        }
    }
}
