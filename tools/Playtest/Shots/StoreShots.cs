/*
 * Takes one game through the store, first browsing and buying, then with a raised level, then the
 * shop, and last the state after an hour away. Purchases, the worn items and the level all carry
 * over, so later pictures depend on earlier clicks. Show waits 0.7 s before each picture, and
 * Browse leaves the last item it showed selected.
 */
namespace Millrace.Playtest;

/// <summary>The keys in both areas, every item of the store, and the shop.</summary>
public sealed class StoreShots : IShotScenario
{
    public void Take(ShotCamera camera)
    {
        using var game = BoardDriver.StartAtBoard(
            SavedGame.PastTutorials(90_000).WithBoard("6 5 5 4 / 4 3 . 2").WithPurchases(60).AtLevel(6).WithRiver(2, 3),
            new() { [MonetizationRemoteKeys.InterAdTriggerTime] = 3600 }
        );
        Show("store-keys-mill");

        game.OpenStore();
        Show("store-first-look");
        game.Click(StoreScreen.AccessoriesName);
        game.SelectItem("Shades");
        Show("store-bust-miller");
        game.Click(StoreScreen.CostumesName);
        Browse("Angler", "Mechanic", "Astronaut", "RiverKing", "Sailor");
        // Applies to the Sailor, the last id browsed; in the same way the second Buy applies to
        // the TopHat. Reordering either list changes what is bought.
        game.Click(StoreScreen.BuyName);
        game.Click(StoreScreen.AccessoriesName);
        Browse("Crown", "Daisies", "Shades", "HardHat", "TopHat");
        game.Click(StoreScreen.BuyName);
        game.Click(StoreScreen.CostumesName);
        game.Play(6);
        Show("store-from-behind");
        game.Click(StoreScreen.CloseName);

        // Written straight into the save data while the store is closed, so that the store opens
        // at level 8 and the Crown and the RiverKing can be shown as unlocked.
        game.Find<GameManager>().CoreSaveData.LevelNumber = 8;
        game.OpenStore();
        game.Click(StoreScreen.AccessoriesName);
        game.SelectItem("Crown");
        game.Click(StoreScreen.TakeName);
        game.Click(StoreScreen.CostumesName);
        game.SelectItem("RiverKing");
        Show("store-unlocked");
        game.Click(StoreScreen.CloseName);

        game.OpenShop();
        Show("store-shop");
        game.Click(Shop.NoAdsName);
        game.Click(Shop.CoinsName);
        Show("store-shop-bought");
        game.DismissPopups();

        game.GoAway(TimeSpan.FromHours(1));
        game.Play(5);
        // Popups that greet the player's return would otherwise cover the wheel.
        game.DismissPopups();
        Show("store-wheel-ready");
        game.GoToCustomerArea();
        Show("store-keys-wash");

        void Browse(params string[] ids)
        {
            foreach (var id in ids)
            {
                game.SelectItem(id);
                Show("store-item-" + id.ToLowerInvariant());
            }
        }

        void Show(string name)
        {
            game.Play(0.7f);
            camera.Save(game, name);
        }
    }
}
