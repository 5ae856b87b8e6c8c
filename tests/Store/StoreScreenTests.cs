/*
 * Drives the cosmetics store: paying for and wearing items, switching tabs, previews, opening and
 * closing, and when its keys appear. Most tests get their game from OpenStore, select an item and
 * read ActionKeys to see what the store offers for it. Balance reads the live economy, while
 * PreviewMeshes and PreviewColours look at the models under the preview's parent. Where something
 * must last, the game is relaunched or restarted first, so the assertions after that rest on what
 * was saved.
 */
namespace Millrace.Tests;

public sealed class StoreScreenTests
{
    /// <summary>
    /// Read afresh on each use, so a balance from before a click has to be kept in a local to be
    /// compared later.
    /// </summary>
    private static decimal Balance => Economy.Current.Balance.Value;

    /// <summary>
    /// Pairs each of the two tabs with each of the three ways to get an item. The energy setting is
    /// spread over the rows, not crossed with them.
    /// </summary>
    [Theory]
    [InlineData(StoreScreen.CostumesName, "Sailor", StoreScreen.BuyName, true)]
    [InlineData(StoreScreen.CostumesName, "Angler", StoreScreen.TakeName, false)]
    [InlineData(StoreScreen.CostumesName, "Mechanic", StoreScreen.ClaimName, true)]
    [InlineData(StoreScreen.AccessoriesName, "TopHat", StoreScreen.BuyName, false)]
    [InlineData(StoreScreen.AccessoriesName, "Daisies", StoreScreen.TakeName, true)]
    [InlineData(StoreScreen.AccessoriesName, "HardHat", StoreScreen.ClaimName, true)]
    public void An_item_is_paid_for_worn_and_kept_through_a_crash(string tab, string id, string key, bool hasEnergy)
    {
        using var game = OpenStore(100_000, hasEnergy);
        var rewards = 0;
        game.Find<StoreUIManager>().OnCosmeticPurchased += _ => rewards++;
        game.Click(tab);
        game.SelectItem(id);
        Assert.Equal([key], ActionKeys(game));
        // Taken before the click. One sum serves all three keys: the balance must fall by exactly
        // the item's Cost, even where that is zero.
        var left = Balance - game.StoreTile(id).Item!.Cost;

        game.Click(key);
        // Despite its name, the event is expected only for a claimed item: once for ClaimName, and
        // not at all for one that is bought or taken.
        Assert.Equal(key == StoreScreen.ClaimName ? 1 : 0, rewards);
        game.Relaunch();

        Assert.Equal(left, Balance);
        game.OpenStore();
        game.Click(tab);
        var item = game.StoreTile(id).Item!;
        Assert.True(item.Flags.purchased);
        Assert.Equal(item.StoreName, game.Find<StoreUIManager>().titleText.Text);
        // An item is put on as it is acquired: no wear key was clicked, yet after the crash it is
        // the worn one.
        Assert.Equal(["Wearing"], ActionKeys(game));
    }

    [Fact]
    public void Changing_back_into_an_owned_item_is_announced_once_and_survives_a_restart()
    {
        using var game = OpenStore(0);
        var changes = 0;
        game.Find<StoreUIManager>().OnStoreCloseWithChanges += () => changes++;
        game.SelectItem("Angler");
        game.Click(StoreScreen.TakeName);
        // Miller is offered with the wear key and not with a take key, because it is already
        // owned.
        game.SelectItem("Miller");
        game.Click(StoreScreen.WearName);
        var miller = game.StoreTile("Miller");
        Assert.Same(miller.useSprite, miller.backgroundImage!.Sprite);

        game.Click(StoreScreen.CloseName);
        game.OpenStore();
        game.Click(StoreScreen.CloseName);
        // The first visit changes costume twice and the second not at all. One announcement in
        // total means that it is made per visit with changes, not per change or per closing.
        Assert.Equal(1, changes);

        game.Restart();
        Assert.Equal("Miller", game.Find<CosmeticManager>().GetCurrentCostumeData()!.CosmeticID);
    }

    [Fact]
    public void Buying_goes_by_the_live_balance_not_the_saved_one()
    {
        using var game = OpenStore(0);
        var (store, score, sailor) = (game.Find<StoreUIManager>(), game.Find<ScoreManager>(), game.StoreTile("Sailor"));
        var cost = sailor.Item!.Cost;

        score.SetScore(cost);
        sailor.FireOnItemSelect();
        Assert.True(store.buyButton.IsInteractable);

        // The balance drops by one after the button was enabled, and no step has run to disable
        // it. The click handler must therefore compare the price with the live balance itself.
        score.SetScore(cost - 1);
        store.buyButton.OnClick.Raise();
        Assert.Equal((cost - 1, false), (Balance, sailor.Item.Flags.purchased));
        // The button follows the balance only once a step has run.
        game.Step();
        Assert.False(store.buyButton.IsInteractable);

        score.SetScore(cost);
        game.Play(0.3f);
        game.Click(StoreScreen.BuyName);
        Assert.True(sailor.Item.Flags.purchased);
    }

    [Fact]
    public void A_locked_costume_is_a_silhouette_until_its_level_is_finished()
    {
        using var game = OpenStore(0);
        var king = game.StoreTile("RiverKing");
        game.SelectItem("RiverKing");
        Assert.Contains($"Unlock at Level {king.Item!.EndGameRewardOrder}", game.VisibleTexts());
        Assert.Empty(ActionKeys(game));
        Assert.Same(king.Item.SiluetSprite, king.itemImageSprite!.Sprite);
        // A silhouette is painted in a single colour, so the whole preview yields one. The
        // unlocked costume must yield several.
        Assert.Single(PreviewColours(game));

        game.Click(StoreScreen.CloseName);
        // Set to exactly the reward's level, which must be enough to unlock. The store is closed
        // meanwhile, so the next opening has to pick the change up.
        game.Find<GameManager>().CoreSaveData.LevelNumber = king.Item.EndGameRewardOrder;
        game.OpenStore();
        game.SelectItem("RiverKing");

        Assert.Equal([StoreScreen.TakeName], ActionKeys(game));
        Assert.False(king.lockImage!.IsActive);
        Assert.True(PreviewColours(game).Count > 1);
    }

    [Fact]
    public void An_accessory_is_previewed_on_the_costume_that_is_worn()
    {
        using var game = OpenStore(0);
        var manager = game.Find<CosmeticManager>();
        // Bought and put on behind the store's back, so the preview has to ask for the worn
        // costume when the accessory is selected.
        manager.PurchaseCostume(manager.GetSpecificCostumeData("Angler")!);
        manager.ChangeCurrentCostume("Angler");
        var angler = manager.GetCurrentCostumeData()!.CosmeticBlueprint!.Invoke().Owner.Find<MeshRenderer>()!.Mesh;
        var colours = angler.Colors.ToArray();
        // The colour found on the most vertices stands for the cloth. A preview mesh that has it,
        // and no colour foreign to the costume, is taken to be the bust.
        var oilskin = colours.CountBy(colour => colour).MaxBy(count => count.Value).Key;

        game.Click(StoreScreen.AccessoriesName);
        game.SelectItem("Shades");

        // The bust leaves out what would hang out of the stump, and keeps the cloth.
        Assert.Contains(
            PreviewMeshes(game),
            mesh => mesh.Colors.Contains(oilskin) && mesh.Colors.ToArray().All(colours.Contains)
        );
    }

    [Fact]
    public void Closing_restores_the_state_and_the_next_visit_starts_from_the_worn_costume()
    {
        using var game = OpenStore(0);
        var states = game.Find<GameStateHandler>();
        // Read while the store is open, so this is the state that was left on opening and that
        // closing must bring back.
        var before = states.PreviousState;
        Assert.Equal(GameState.Store, states.CurrentState);
        game.Click(StoreScreen.AccessoriesName);
        // Only selected, not acquired, so the next visit must drop both this selection and the
        // accessories tab.
        game.SelectItem("Daisies");

        game.Click(StoreScreen.CloseName);
        Assert.Equal(before, states.CurrentState);
        game.OpenStore();

        Assert.Equal(["Wearing"], ActionKeys(game));
        Assert.Empty(Scene.FindAll<StoreItemButtonAccessory>());
    }

    [Theory]
    [InlineData(GameState.Init, true)]
    [InlineData(GameState.InGame, false)]
    public void The_stores_own_button_comes_back_only_before_play(GameState state, bool isShown)
    {
        using var game = GameHost.Start(new() { Saves = SavedGame.PastTutorials() });
        var (store, button) = (game.Find<StoreUIManager>(), new Button());
        store.openButton = button;
        // Has to come before OpenStore, since closing returns to the state that held when the
        // store was opened.
        game.Find<GameStateHandler>().ChangeGameState(state);

        store.OpenStore();
        Assert.False(button.IsActive);
        store.CloseStore();

        Assert.Equal(isShown, button.IsActive);
    }

    [Fact]
    public void A_tab_whose_items_are_all_withdrawn_does_not_open()
    {
        // Builds one entry per accessory, an id with seven numbers closed by a slash, such as
        // "FlatCap,0,0,1,0,0,0,0/". All six are then joined into one remote value.
        var withdrawn = "FlatCap Daisies Shades HardHat TopHat Crown".Split(' ').Select(id => $"{id},0,0,1,0,0,0,0/");
        using var game = GameHost.Start(
            new()
            {
                Saves = SavedGame.PastTutorials(),
                Remote = { [CosmeticRemoteKeys.AccessoryKey] = string.Concat(withdrawn) },
            }
        );
        game.OpenStore();

        game.Click(StoreScreen.AccessoriesName);
        // Angler is a costume, so it can be selected only if the click on the accessories tab left
        // the costumes tab open.
        game.SelectItem("Angler");

        Assert.Null(game.Find<StoreUIManager>().storeTabAccessoryList[0].GetItemButtonList());
        Assert.Equal([StoreScreen.TakeName], ActionKeys(game));
    }

    /// <summary>
    /// With energy both tutorials must be complete, so either one alone hides the keys. Without
    /// energy only the merge tutorial counts: the last row shows the keys though the task tutorial
    /// is unfinished.
    /// </summary>
    [Theory]
    [InlineData(true, false, true, false)]
    [InlineData(true, true, false, false)]
    [InlineData(true, true, true, true)]
    [InlineData(false, false, false, false)]
    [InlineData(false, true, false, true)]
    public void The_keys_wait_for_the_tutorials_of_the_layout(bool hasEnergy, bool merged, bool tasked, bool isShown)
    {
        var saves = new SavedGame { Core = { TutorialComplete = merged }, Tutorial = { IsTutorialComplete = tasked } };
        using var game = GameHost.Start(new() { Saves = saves, Remote = { ["v9_has_energy_system"] = hasEnergy } });
        game.Play(1);

        var texts = game.VisibleTexts();
        Assert.Equal((isShown, isShown), (texts.Contains(StoreFront.StoreName), texts.Contains(StoreFront.ShopName)));

        // The energy layout opens at the car wash, out of sight of the jetty.
        Assert.Equal(isShown && !hasEnergy, Scene.FindAll<Button>().Exists(key => key.Name == HourlyWheel.KeyName));
    }

    /// <summary>
    /// The item turns on the stump, and an accessory is shown on a bust of Bram in the costume that he wears, sunk
    /// into the stump. Whatever lies below the stump's top must then lie within it, or it shows beside the stump and
    /// hangs under it, down to the panel that cuts it.
    /// </summary>
    [Theory]
    [InlineData(StoreScreen.CostumesName)]
    [InlineData(StoreScreen.AccessoriesName)]
    public void Nothing_shows_beside_or_under_the_stump_in_any_costume(string tab)
    {
        // How far below the stump's top a point may lie and still be left out of the check.
        const float Sliver = 0.1f;
        // Past the level of the last costume, with money for all.
        var saves = SavedGame.PastTutorials(10_000_000).WithBoard(".", jetty: "1").AtLevel(9);
        using var game = GameHost.Start(new() { Saves = saves });
        game.OpenStore();
        var turntable = game.Find<StoreCosmeticController>().rotator!.Owner;
        var stump = turntable.FindAll<MeshRenderer>()[0];
        // The stump's radius at its top, which lies at height 0: the greatest horizontal distance
        // among vertices no lower than 0.01 beneath it. Outside compares turntable coordinates
        // with this, so the stump's mesh must share the turntable's origin and scale.
        var radius = 0f;
        foreach (var point in stump.Mesh.Positions)
        {
            if (point.Y > -0.01f)
                radius = Math.Max(radius, new Vector2(point.X, point.Z).Length());
        }
        // The ids are collected while the costumes tab is open, because the loop below switches
        // tabs and with them the tiles in the scene.
        var costumes = Scene.FindAll<StoreItemButtonBase>().Select(tile => tile.Item!.CosmeticID).ToList();
        Assert.True(costumes.Count > 4);

        // Faults are gathered rather than asserted one by one, so a single run names every costume
        // that sticks out and by how much.
        var faults = new List<string>();
        foreach (var costume in costumes)
        {
            game.Click(StoreScreen.CostumesName);
            game.SelectItem(costume);
            // A costume may still have to be acquired, may be owned but not worn, or may be worn
            // already. Clicking whichever key is offered brings all three cases to "Wearing".
            foreach (var key in (string[])[StoreScreen.BuyName, StoreScreen.TakeName, StoreScreen.ClaimName])
                if (ActionKeys(game).Contains(key))
                    game.Click(key);
            if (ActionKeys(game).Contains(StoreScreen.WearName))
                game.Click(StoreScreen.WearName);
            Assert.Equal(["Wearing"], ActionKeys(game));
            if (tab == StoreScreen.AccessoriesName)
            {
                game.Click(tab);
                game.SelectItem("Shades");
            }
            game.Play(1);
            // The first renderer is the stump itself and is skipped. Max throws on an empty
            // sequence of floats, so a preview without any model fails instead of passing.
            var most = turntable.FindAll<MeshRenderer>().Skip(1).Max(Outside);
            if (most > 0)
                faults.Add($"{costume} by {most:0.00}");
        }
        Assert.True(faults.Count == 0, $"Out of the stump: {string.Join(", ", faults)}");

        // How far the model lies outside the stump below its top, in the turntable's measure. A paw may rest on the rim.
        float Outside(MeshRenderer renderer)
        {
            Assert.True(Matrix4x4.Invert(turntable.WorldMatrix, out var toTurntable));
            // Vectors are multiplied from the left here, so the model's own matrix comes first and
            // the way back from the world to the turntable second.
            var toStump = renderer.Owner.WorldMatrix * toTurntable;
            var most = 0f;
            foreach (var point in renderer.Mesh.Positions)
            {
                var local = Vector3.Transform(point, toStump);
                // With a radius of 2, a point at height -0.5 and 2.3 from the axis gives 0.3,
                // while the same point at height -0.05 is ignored. The result starts at 0, so a
                // model that lies wholly within never gives a negative number.
                if (local.Y < -Sliver)
                    most = Math.Max(most, new Vector2(local.X, local.Z).Length() - radius);
            }
            return most;
        }
    }

    private static GameHost OpenStore(decimal balance, bool hasEnergy = true)
    {
        // A prop on the jetty alone earns nothing, so the balance stands still.
        var saves = SavedGame.PastTutorials(balance).WithBoard(".", jetty: "1");
        var game = GameHost.Start(new() { Saves = saves, Remote = { ["v9_has_energy_system"] = hasEnergy } });
        game.OpenStore();
        return game;
    }

    /// <summary>
    /// Names the action buttons that are visible in the scene, in the order of the array. Tests
    /// compare the whole sequence, so a second key shown by mistake fails them too. The filter runs
    /// when the result is enumerated, so call this again after each click.
    /// </summary>
    private static IEnumerable<string> ActionKeys(GameHost game)
    {
        var store = game.Find<StoreUIManager>();
        Button[] keys =
        [
            store.buyButton,
            store.freeButton,
            store.rewardedButton,
            store.selectButton,
            store.selectedButton,
        ];
        return keys.Where(key => key.IsActiveInScene).Select(key => key.Name);
    }

    private static HashSet<Mesh> PreviewMeshes(GameHost game) =>
        [.. game.Find<StoreCosmeticController>().targetParent.FindAll<MeshRenderer>().Select(part => part.Mesh)];

    /// <summary>
    /// The set keeps each vertex colour once, so its size is the number of different colours in the
    /// preview.
    /// </summary>
    private static HashSet<Color> PreviewColours(GameHost game) =>
        [
            .. game.Find<StoreCosmeticController>()
                .targetParent.FindAll<MeshRenderer>()
                .SelectMany(part => part.Mesh.Colors.ToArray()),
        ];
}
