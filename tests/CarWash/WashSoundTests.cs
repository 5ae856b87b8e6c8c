/*
 * Checks which sounds of the wash are heard, and when. Listen collects every clip played from the
 * moment it is called, and AwaitRelease plays until a given station lets a car go. Between two
 * releases lies one full service, which is the stretch the tests look at.
 */
namespace Millrace.Tests;

public sealed class WashSoundTests
{
    [Fact]
    public void Each_station_is_heard_once_a_car_while_it_is_in_view()
    {
        using var game = WashDriver.StartAtWash(Layout.Columns, pinLevel: 8);
        var heard = Listen(game);

        foreach (var (column, clip) in WashSounds.All.Index())
        {
            var station = game.Station(column);
            game.PanToColumn(column);
            game.PlayUntil(() => station.CarAtStation is not null, 60);
            // The first release ends a service that may have begun before the camera came.
            // Clearing the list then leaves exactly one car's sounds for the second.
            AwaitRelease(game, station);
            heard.Clear();
            AwaitRelease(game, station);

            Assert.Single(heard, clip);
            // A station four columns away is out of view and must not be heard.
            Assert.DoesNotContain(WashSounds.All[(column + 4) % Layout.Columns], heard);
        }
    }

    [Theory]
    [InlineData("at the wheels")]
    [InlineData("in the store")]
    [InlineData("with the sound off")]
    public void The_wash_is_silent(string when)
    {
        using var game = WashDriver.StartAtWash(columns: 2, pinLevel: 8);
        if (when == "at the wheels")
            game.GoToProductionArea();
        else if (when == "in the store")
            game.OpenStore();
        else
            game.Find<AudioManager>().DisableAudio = true;
        var heard = Listen(game);

        AwaitRelease(game, game.Station(0));

        // Other sounds may play; only the clips of the wash are ruled out.
        Assert.Empty(heard.Intersect(WashSounds.All));
    }

    private static List<AudioClip> Listen(GameHost game)
    {
        List<AudioClip> heard = [];
        game.OnSound += voice => heard.Add(voice.Clip);
        return heard;
    }

    private static void AwaitRelease(GameHost game, StationBase station)
    {
        var isReleased = false;
        // Subscribes on each call, so only a release after the call counts.
        station.OnAvailable += () => isReleased = true;
        game.PlayUntil(() => isReleased, 60);
    }
}
