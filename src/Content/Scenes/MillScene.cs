namespace Millrace.Content;

/// <summary>Puts the game scene together, in either layout, from the builders of its features.</summary>
public static class MillScene
{
    public static IEnumerable<SceneObject> Build(bool hasEnergy)
    {
        var scene = new SceneAssembly(hasEnergy);

        // Saves, money, and the level with its landscape and trains.
        CoreManagers.AddTo(scene);

        // The camera, sound and reporting.
        var cameras = new Cameras(scene);
        DeviceManagers.AddTo(scene);

        // Upgrades, the tap boost and the income cycle.
        var upgrades = new UpgradePanel(scene);
        var income = new IncomeRig(scene);

        // The HUD and the settings.
        var hud = new Hud(scene);
        (hud.Manager.upgradeButtonsHolder, hud.Manager.closeButton) = (upgrades.Holder, upgrades.CloseButton);

        // The board and the merge screen.
        var mergeScreen = new MergeScreen(scene);
        var board = new Board(scene);

        // The lines.
        Lines.Build(scene, board.Rows);

        // Gifts.
        Gifts.AddTo(scene);

        // The belt, the columns and the two areas.
        scene.AddSecondary(TapParticles.BuildManager());
        var areas = hasEnergy ? new CameraAreas(scene, cameras, income) : null;
        areas?.ShowInProductionArea(mergeScreen.Canvas);
        var energy = hasEnergy ? new EnergyWorld(scene, board.Rows) : null;

        // Cars.
        if (energy is null)
        {
            scene.Add(RowChargers.Build(board.Rows));
        }
        else
        {
            CarWash.Build(scene, energy);
            ParkingLots.Build(energy);
        }

        // Offers, ads and offline income.
        Monetization.AddTo(scene);
        OfflineIncome.AddTo(scene);

        // The store, the shop and the timed event.
        StoreFront.AddTo(scene, areas);

        // Tutorials and hints.
        Guidance.AddTo(scene, board, mergeScreen, areas, energy);

        return scene.Roots.Where(root => root.Parent is null);
    }
}
