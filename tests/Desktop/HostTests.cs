using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Millrace.Desktop;
using Millrace.Playtest;

namespace Millrace.Tests;

/// <summary>Alone, as one test stalls the disk queue that every game in the process shares.</summary>
[Collection(nameof(HostTests))]
[CollectionDefinition(nameof(HostTests), DisableParallelization = true)]
public sealed class HostTests
{
    [Theory]
    [InlineData(144)]
    [InlineData(59.94)]
    [InlineData(23)]
    public void The_game_plays_sixty_frames_a_second_on_any_display(double picturesPerSecond)
    {
        var pacer = new FramePacer();
        pacer.Restart(0);
        var frames = Enumerable
            .Range(0, (int)(picturesPerSecond * 100) + 1)
            .Sum(i => pacer.TakeDueFrames(i / picturesPerSecond));
        Assert.InRange(frames, 5999, 6002);
    }

    [Fact]
    public void A_stall_is_not_made_up_for()
    {
        var pacer = new FramePacer();
        pacer.Restart(0);
        Assert.Equal(FramePacer.MostFramesAtOnce, pacer.TakeDueFrames(3600));
        Assert.Equal(1, pacer.TakeDueFrames(3600 + Time.FrameLength));
    }

    [Fact]
    public void The_log_stays_small_keeps_the_latest_and_folds_repeats()
    {
        var folder = Directory.CreateTempSubdirectory("millrace-");
        var console = new StringWriter();
        using (var log = new LogFile(folder.FullName, console))
        {
            for (var i = 0; i < 300; i++)
                log.Write(new(LogLevel.Info, i + new string('.', LogFile.MaxBytes / 50)));
            for (var i = 0; i < 100; i++)
                log.Write(new(LogLevel.Error, "Every frame"));
        }

        Assert.InRange(folder.GetFiles().Sum(file => file.Length), LogFile.MaxBytes, LogFile.MaxBytes * 2.1);
        Assert.EndsWith("(and 99 more times)", File.ReadLines(Path.Join(folder.FullName, LogFile.FileName)).Last());
        Assert.Equal("Error: Every frame", console.ToString().TrimEnd());
        folder.Delete(recursive: true);
    }

    /// <summary>A pipe in place of the event log stands for a disk that takes no bytes until it is read: nothing
    /// written to the log or the event log may hold up the game meanwhile, and the log counts what it dropped.</summary>
    [Fact]
    public async Task A_stalled_disk_holds_up_no_frame_and_the_log_counts_what_it_dropped()
    {
        const int Lines = LineWriter.Capacity * 2;
        var folder = Directory.CreateTempSubdirectory("millrace-").FullName;
        var events = Path.Join(folder, EventLog.FileName);
        Assert.Equal(0, MakePipe(events, 0x180));
        try
        {
            var played = Task.Run(() =>
            {
                var game = GameHost.Start(new() { DataFolder = folder });
                var log = new LogFile(folder, TextWriter.Null);
                for (var i = 0; i < Lines; i++)
                    log.Write(new(LogLevel.Info, $"Line {i}."));
                game.Play(1);
                game.Quit();
                return (game, log);
            });
            var isPlayed = await Task.WhenAny(played, Task.Delay(TimeSpan.FromSeconds(120))) == played;
            var unstalled = Task.Run(() => Unstall(events));
            // Should the game have stopped short of the pipe, its reader hears an end from here instead.
            await Task.WhenAny(played);
            Kick(events);
            await unstalled;
            Assert.True(isPlayed, "A frame waited for the disk.");
            var (game, log) = await played;
            log.Dispose();
            game.Dispose();

            Assert.True(LineWriter.Shared.Drain(TimeSpan.FromSeconds(30)));
            var written = File.ReadAllText(Path.Join(folder, LogFile.FileName));
            var dropped = int.Parse(Regex.Match(written, @"\((\d+) lines dropped").Groups[1].Value);
            Assert.InRange(dropped, 1, Lines - 1);
            Assert.Equal(Lines - dropped, Regex.Count(written, @" Line \d+\."));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Reads what waits in the pipe, and puts a plain file in its place.</summary>
    private static string Unstall(string pipe)
    {
        using var reader = new StreamReader(pipe);
        File.Delete(pipe);
        return reader.ReadToEnd();
    }

    private static void Kick(string pipe)
    {
        try
        {
            new FileStream(pipe, FileMode.Open, FileAccess.Write).Dispose();
        }
        catch (FileNotFoundException) { }
    }

    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    private static extern int MakePipe([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);
}
