using Millrace.Desktop;

namespace Millrace.Tests;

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
}
