/*
 * Checks that the store, shop and hourly wheel keys stay clear of every other shown button, with
 * the energy system and without it.
 */
namespace Millrace.Tests;

public sealed class SideKeyTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_keys_overlap_no_other_button_or_sign(bool hasEnergy)
    {
        using var game = BoardDriver.StartAtBoard(
            SavedGame.PastTutorials(),
            new() { ["v9_has_energy_system"] = hasEnergy }
        );
        game.Play(1);
        string[] names = [StoreFront.StoreName, StoreFront.ShopName, HourlyWheel.KeyName];

        var buttons = game.Shown<Button>();
        var keys = buttons.FindAll(button => names.Contains(button.Name));

        Assert.Equal(names.Length, keys.Count);
        // A key overlaps itself, so the expected list is the key alone and not an empty one.
        Assert.All(keys, key => Assert.Equal([key], buttons.Where(other => other.ScreenRect.Overlaps(key.ScreenRect))));
    }
}
