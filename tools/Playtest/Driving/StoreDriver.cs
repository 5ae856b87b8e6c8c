namespace Millrace.Playtest;

/// <summary>Browses the store and the shop by pointer.</summary>
public static class StoreDriver
{
    public static void OpenStore(this GameHost game)
    {
        game.ClickWhenReady(StoreFront.StoreName);
        game.Play(0.3f);
    }

    public static void OpenShop(this GameHost game)
    {
        game.ClickWhenReady(StoreFront.ShopName);
        game.Play(1.2f);
    }

    /// <summary>The tile of an item of the open tab.</summary>
    public static StoreItemButtonBase StoreTile(this GameHost game, string id)
    {
        game.Run.MakeCurrent();
        return Scene.FindAll<StoreItemButtonBase>().Single(tile => tile.Item?.CosmeticID == id);
    }

    /// <summary>Drags the open tab's row until the item is in reach, and clicks it.</summary>
    public static void SelectItem(this GameHost game, string id)
    {
        var tile = game.StoreTile(id).itemButton!;
        for (var drags = 0; drags < 4 && !game.CanReach(tile); drags++)
        {
            var point = game.ScreenPointOf(tile);
            var middle = point with { X = Screen.Centre.X };
            game.Drag(middle, point with { X = Math.Clamp(Screen.Width - point.X, 0, Screen.Width) });
        }
        game.Click(tile);
        game.Play(0.3f);
    }
}
