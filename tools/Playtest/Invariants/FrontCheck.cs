namespace Millrace.Playtest;

/// <summary>
/// What stands in front of the game: a single popup that dims the screen at most, and no hand or note of a
/// tutorial drawn over a panel that the player opened, or pointing at what such a panel hides.
/// </summary>
public static class FrontCheck
{
    /// <returns>What is wrong, or null.</returns>
    public static string? Fault()
    {
        var popups = Scene.FindAll<PopupBase>().FindAll(popup => popup is { IsOpen: true, backgroundImage: not null });
        if (popups.Count > 1)
            return $"Two popups stand in front at once: {string.Join(", ", popups.Select(popup => popup.Owner.Name))}.";

        var placed = Ui.Layout().ToArray();
        var covers = new List<(int Index, Cover Cover, Rect Area)>();
        for (var i = 0; i < placed.Length; i++)
        {
            if (placed[i].Element.Find<Cover>() is { Area: { } area } cover && Cover.Shown.Contains(cover))
                covers.Add((i, cover, area));
        }
        for (var i = 0; i < placed.Length && covers.Count > 0; i++)
        {
            if (placed[i] is not { Element: Hand or Slip, Opacity: > 0 } cue)
                continue;

            var box = cue.Element.ScreenRect;
            var fingertip = cue.ToScreen.Translation;
            foreach (var (index, cover, area) in covers)
            {
                var isPointingInto = cue.Element is Hand && area.Contains(fingertip);
                if (index < i && area.Overlaps(box) && !isPointingInto)
                    return $"{Describe(cue.Element)} is drawn over {cover.Owner.Name}.";
                if (index > i && isPointingInto)
                    return $"{Describe(cue.Element)} points at what {cover.Owner.Name} hides.";
            }
        }
        return null;
    }

    private static string Describe(UiElement cue) =>
        cue is Slip slip ? $"The note \"{slip.Order.Text}\"" : $"A hand of {cue.FindInParents<Canvas>()?.Name}";
}
