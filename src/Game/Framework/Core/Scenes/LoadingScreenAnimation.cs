/*
 * Steps the label through a list of texts, one every 0.3 seconds, starting over after the last.
 */
namespace TolvikCore;

/// <summary>Cycles the loading screen's text.</summary>
public sealed class LoadingScreenAnimation : Component
{
    private const float Interval = 0.3f;

    public required Label loadingText;

    /// <summary>Replaces <see cref="texts"/> unless it is empty.</summary>
    public List<string> stringPatternList = [];
    public string[] texts = ["Loading", "Loading.", "Loading..", "Loading..."];

    private float _timer;
    /// <summary>
    /// With the four default texts the order is 1, 2, 3, 0.
    /// </summary>
    private int _textIndex = 1;

    protected override void WhenStarted()
    {
        if (stringPatternList.Count > 0)
            texts = [.. stringPatternList];
        // A single pattern turns the starting index 1 into 1 % 1 = 0, which keeps the first lookup
        // inside the array.
        _textIndex %= texts.Length;
    }

    protected override void EveryFrame()
    {
        _timer += Time.Delta;
        if (_timer < Interval)
            return;

        _timer = 0;
        loadingText.Text = texts[_textIndex];
        _textIndex = (_textIndex + 1) % texts.Length;
    }
}
