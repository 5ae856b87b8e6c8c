/*
 * Drops energy pieces by hand onto a charger and checks its fill, its text and what it pays. Each
 * test starts an idle board with the energy supply stopped, so that only Feed can fill the charger
 * or lead to a payment. AddCharger supplies the charger, which a test must connect to a capacity
 * before it feeds it.
 */
using static Millrace.Tests.EnergyFixture;

namespace Millrace.Tests;

public sealed class ChargerTests
{
    [Theory]
    [InlineData(true, 1, 50)]
    [InlineData(false, 2, 50)]
    public void A_full_charger_pays_a_tenth_once_and_then_empties(bool isCarWash, float moneyMultiplier, int bonus)
    {
        using var game = Start(Idle(), ("v10_is_active_car_washing_theme", isCarWash)).WithoutEnergy();
        var charger = AddCharger(isCarWash);
        float Shown() => charger.fillImage?.Fill ?? charger.visualizeTransform!.LocalScale.Y;
        var completions = 0;
        charger.OnChargeComplete += () => completions++;
        OfferStatic.MoneyMultiplier = moneyMultiplier;
        charger.bonusCapacityF = 2;
        charger.Connect(250);

        // Connect(250) with a capacity factor of 2 needs 500, so four pieces of 120 leave it at
        // 480 / 500 = 0.96.
        Feed(game, charger, 120, pieces: 4);
        game.Play(0.3f);
        Assert.Equal((0, 0m, "500"), (completions, game.Purse().Value, charger.energyText.Text));
        Assert.Equal(0.96f, Shown(), 3);

        // Now 840 have come in: 500 / 10 = 50 is paid once, whatever the multiplier, and the
        // surplus 340 is dropped.
        Feed(game, charger, 120, pieces: 3);
        game.Play(0.7f);
        Assert.Equal((1, bonus, ""), (completions, game.Purse().Value, charger.energyText.Text));
        Assert.Equal(0, Shown());
    }

    [Fact]
    public void A_charger_connected_again_as_it_completes_keeps_its_new_capacity_and_no_surplus()
    {
        using var game = Start(Idle()).WithoutEnergy();
        var charger = AddCharger(isCarWash: true);
        charger.OnChargeComplete += () => charger.Connect(2000);
        charger.Connect(100);

        Feed(game, charger, 500, pieces: 2);
        game.Play(1);

        // The first 500 completes the 100 and loses its other 400; the second gives 500 / 2000 =
        // 0.25.
        Assert.Equal(("2K", 0.25f), (charger.energyText.Text, charger.fillImage!.Fill));
    }

    /// <summary>On the spot of the last column, which is closed, so that no station connects it.</summary>
    private static EnergyModeCharger AddCharger(bool isCarWash)
    {
        var charger = isCarWash ? Chargers.BuildForCarWash(7) : Chargers.BuildPlain(7);
        Scene.Add(charger.Owner).IsActive = true;
        return charger;
    }

    private static void Feed(GameHost game, EnergyModeCharger charger, decimal value, int pieces)
    {
        for (var i = 0; i < pieces; i++)
        {
            var piece = Templates.Instantiate(EnergyPieces.Build, charger.ChargerPosition, Quaternion.Identity);
            piece.CreateNumber("", value, true);
            // The charger needs a few frames to notice the piece before it is destroyed.
            game.Step(4);
            piece.Owner.Destroy();
        }
    }
}
