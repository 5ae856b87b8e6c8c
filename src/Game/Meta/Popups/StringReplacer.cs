/*
 * Swaps placeholders in popup texts for values, matching them character by character, and lets a
 * scene do the same to a label.
 */
using System.Globalization;

namespace _TolvikEssential.StringReplacer;

/// <summary>The placeholders that popup texts may hold.</summary>
public static class StringReplacer
{
    public const string LevelIdentifier = "<level>";
    public const string MoneyIdentifier = "<money>";
    public const string ValueIdentifier = "<value>";

    /// <summary>Fills in the player's level, counted from 1.</summary>
    public static string ReplaceLevel(string text)
    {
        // Without a game manager the text comes back with its placeholder still in it.
        if (Singleton.Get<GameManager>() is not { } game)
            return text;

        // The saved number counts from 0, so a stored 4 is shown as 5.
        var level = (game.CoreSaveData.LevelNumber + 1).ToString(CultureInfo.InvariantCulture);
        return text.Replace(LevelIdentifier, level, StringComparison.Ordinal);
    }

    public static string ReplaceValue(string text, string value) =>
        text.Replace(ValueIdentifier, value, StringComparison.Ordinal);
}

public sealed class StringReplaceTrigger : Component
{
    /// <summary>
    /// Overwrites the placeholder, so a later call finds nothing to replace.
    /// </summary>
    public void ReplaceLevel(Label label) => label.Text = StringReplacer.ReplaceLevel(label.Text);
}
