/*
 * Sets preferences, starts the game again and reads them back, after orderly endings and after a
 * damaged file.
 */
namespace Millrace.Tests;

public sealed class PreferenceTests
{
    [Fact]
    public void Preferences_reach_the_disk_on_losing_focus_and_on_quitting()
    {
        using var game = GameHost.Empty();
        Device.Preferences.SetInt("count", 3);
        Device.Preferences.SetFloat("share", 0.25f);
        game.SetFocus(false);
        // count and share rely on the loss of focus to be saved; name is set later and relies on
        // Restart.
        game.Relaunch();
        Device.Preferences.SetString("name", "Mill");
        game.Restart();

        var stored = Device.Preferences;
        Assert.Equal((3, 0.25f, "Mill"), (stored.GetInt("count"), stored.GetFloat("share"), stored.GetString("name")));
        // A string read as a number gives the fallback.
        Assert.Equal(7, stored.GetInt("name", 7));
    }

    /// <summary>
    /// Empty text, cut-off JSON, and valid JSON that is not an object.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"count\": ")]
    [InlineData("null")]
    [InlineData("[1]")]
    public void An_unreadable_file_is_set_aside_with_a_warning(string text)
    {
        using var game = GameHost.Empty(new() { Files = { [PreferenceStore.FileName] = text } });
        Device.Preferences.SetInt("count", 1);
        game.Restart();

        Assert.Contains(PreferenceStore.FileName, Assert.Single(game.Warnings));
        Assert.Equal(text, File.ReadAllText(Assert.Single(Directory.GetFiles(game.Folder, "*.unreadable*"))));
        Assert.Equal(1, Device.Preferences.GetInt("count"));
    }
}
