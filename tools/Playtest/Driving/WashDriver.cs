namespace Millrace.Playtest;

/// <summary>Finds the stations, the parking lots and their cars.</summary>
public static class WashDriver
{
    /// <summary>Starts past the tutorials, with props that earn and no ad to stop the clock.</summary>
    public static GameHost StartAtWash(
        int columns,
        int rows = 1,
        int pinLevel = 1,
        bool hasWashTheme = true,
        int seed = 1
    ) =>
        GameHost.Start(
            new()
            {
                Saves = SavedGame.PastTutorials(50_000_000).WithBoard("5 4").WithRiver(rows, columns, pinLevel),
                Remote = { ["v10_is_active_car_washing_theme"] = hasWashTheme, ["mt_destroy_ads"] = true },
                Seed = seed,
            }
        );

    /// <summary>The column's station, open or not.</summary>
    public static StationBase Station(this GameHost game, int column) =>
        game.Charger(column).Owner.FindAll<StationBase>(includeInactive: true)[0];

    public static ChargingAreaManager Lot(this GameHost game, int column) =>
        game.Charger(column).Owner.FindAll<ChargingAreaManager>(includeInactive: true)[0];

    public static IReadOnlyList<CarWashCar> WashCars(this GameHost game) => game.Find<CarWashCarManager>().ActiveCars;

    /// <summary>Whether its car has come to rest in it.</summary>
    public static bool IsServing(this StationBase station) =>
        station.CarAtStation is { } car && Vector3.Distance(car.Owner.Position, station.actionPoint.Position) < 0.01f;

    public static bool IsWaiting(this CarWashCar car) => car.carWaitCooldownRoot is { IsActive: true };

    /// <summary>How many faces of a kind show over the car.</summary>
    public static int Faces(this CarWashCar car, EmojiTypes type)
    {
        var sprites = EmojiManager.Instance!.emojiDataList.First(data => data.emojiType == type).emojiSpriteList;
        return car.emojiSpawnRoot.FindAll<Image>().Count(face => sprites.Contains(face.Sprite!));
    }
}
