/*
 * Registers the game, score and level managers with the scene, together with their event bindings.
 * The managers and the level are handed over as factories, so nothing in them is built until the
 * container calls them.
 */
namespace Millrace.Content;

/// <summary>The managers that everything else stands on. Add them first: the game manager loads the saves.</summary>
public static class CoreManagers
{
    public static void AddTo(SceneAssembly scene)
    {
        var economy = Economy.Current;
        scene.Add(new GameStateHandler().AsObject());
        // Order matters, as the game manager loads the saves. Both it and the score manager get
        // the same Balance object, so a change through one shows in the other.
        scene.Container.initializeInitialManagers.AddRange(
            () =>
                new GameManager
                {
                    gameScore = economy.Balance,
                    restartsUnfinishedTutorials = true,
                    newCostListLists = economy.Curves,
                    baseCosts = [economy.FirstPinCosts],
                },
            () =>
                new ScoreManager
                {
                    gameScore = economy.Balance,
                    levelScore = economy.LevelScore,
                    totalEarning = economy.TotalEarning,
                },
            () => new LevelManager { levelList = [World] }
        );
        scene.Container.managerEventBindings.AddRange(
            new GameManagerEventBindings(),
            new ScoreManagerEventBindings(),
            new LevelManagerEventBindings()
        );
    }

    private static Level World() =>
        new SceneObject("Level") { Children = { Landscape.Build(), Railways.Build() } }.Add(new Level());
}
