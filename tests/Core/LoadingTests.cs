/*
 * Checks the delayed loading flag and the cycling loading text in an otherwise empty game,
 * stepping its clock by hand.
 */
namespace Millrace.Tests;

public sealed class LoadingTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case sees another's scene.
    /// </summary>
    private readonly GameHost _game = GameHost.Empty();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Only_the_last_late_change_of_the_flag_is_made_and_disabling_makes_it_at_once()
    {
        var changes = new List<bool>();
        LoadingStateHandler.OnLoadingStatusChanged += changes.Add;
        var setter = Scene.Add(new SceneObject()).Add(new BetweenScenesValueSetter());

        setter.SetLoadingScreenValueLate(0.5f, false);
        setter.SetLoadingScreenValueLate(1, true);
        var second = Scene.Add(new SceneObject()).Add(new BetweenScenesValueSetter());
        // One second covers both delays, so the first change would have had time to happen had the
        // second not replaced it.
        _game.Play(1);
        Assert.Equal([true], changes);
        // A second setter does not survive beside the first.
        Assert.False(second.Exists());

        setter.SetLoadingScreenValueLate(1, false);
        setter.IsEnabled = false;
        Assert.False(LoadingStateHandler.InLoadingScreen);
        // Playing past the delay shows that the change made on disabling is not made again.
        _game.Play(2);
        Assert.Equal([true, false], changes);
    }

    [Theory]
    [InlineData("a b c", "bcab")]
    [InlineData("a", "aaaa")]
    public void The_loading_text_cycles_from_its_second_entry(string texts, string expected)
    {
        var label = Scene.Add(new Label(""));
        label.Add(new LoadingScreenAnimation { loadingText = label, stringPatternList = [.. texts.Split(' ')] });

        var shown = "";
        for (var i = 0; i < expected.Length; i++)
        {
            // Each wait is long enough for one change of text and too short for two. A list of one
            // entry wraps straight back to it.
            _game.Play(0.32f);
            shown += label.Text;
        }

        Assert.Equal(expected, shown);
    }
}
