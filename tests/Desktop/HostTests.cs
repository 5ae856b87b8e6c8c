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

    /// <summary>Pipes in place of the log and the event log stand for a disk that takes no bytes until it is read:
    /// nothing written to them may hold up the game meanwhile, and the log counts every line that it dropped.</summary>
    [Fact]
    public async Task A_stalled_disk_holds_up_no_frame_and_the_log_counts_what_it_dropped()
    {
        const int Lines = LineWriter.Capacity * 3;
        var folder = Directory.CreateTempSubdirectory("millrace-").FullName;
        string[] pipes = [Path.Join(folder, LogFile.FileName), Path.Join(folder, EventLog.FileName)];
        Assert.All(pipes, pipe => Assert.Equal(0, MakePipe(pipe, 0x180)));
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
            var unstalled = pipes.Select(pipe => Task.Run(() => Unstall(pipe))).ToArray();
            // Should the game have stopped short of a pipe, its reader hears an end from here instead.
            await Task.WhenAny(played);
            Array.ForEach(pipes, Kick);
            var piped = await Task.WhenAll(unstalled);
            Assert.True(isPlayed, "A frame waited for the disk.");
            var (game, log) = await played;
            log.Dispose();
            game.Dispose();

            Assert.True(LineWriter.Shared.Drain(TimeSpan.FromSeconds(30)));
            var written = piped[0] + File.ReadAllText(pipes[0]);
            var dropped = int.Parse(Regex.Match(written, @"\((\d+) lines dropped").Groups[1].Value);
            // A full queue, and at most as many again in the writer's hands, waited for the disk.
            Assert.InRange(dropped, Lines - LineWriter.Capacity * 2, Lines - LineWriter.Capacity - 1);
            Assert.Equal(Lines - dropped, Regex.Count(written, @" Line \d+\."));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Every event that a stalled disk made the game drop is told of once, the last ones at the quit.</summary>
    [Fact]
    public void Events_dropped_while_the_disk_stalls_are_all_told_of_once()
    {
        const int Events = LineWriter.Capacity * 2;
        var folder = Directory.CreateTempSubdirectory("millrace-").FullName;
        var pipe = Path.Join(folder, EventLog.FileName);
        Assert.Equal(0, MakePipe(pipe, 0x180));
        try
        {
            var game = GameHost.Start(new() { DataFolder = folder });
            var events = Services.Find<IAnalytics>()!;
            for (var i = 0; i < Events; i++)
                events.CustomEvent("stalled", i);
            game.Quit();
            var written = Unstall(pipe);
            game.Dispose();
            Assert.True(LineWriter.Shared.Drain(TimeSpan.FromSeconds(30)));

            var told = game
                .Warnings.Select(warning => Regex.Match(warning, @"^(\d+) events were not written"))
                .Where(match => match.Success)
                .Select(match => int.Parse(match.Groups[1].Value))
                .ToList();
            Assert.InRange(told.Count, 1, 2);
            var lost = Events - Regex.Count(written + File.ReadAllText(pipe), "\"stalled\"");
            Assert.InRange(told.Sum(), lost, lost + 10);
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
