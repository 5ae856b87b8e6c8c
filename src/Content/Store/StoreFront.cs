namespace Millrace.Content;

/// <summary>The store, the shop and the hourly wheel, with their keys on the HUD. A new player sees none of them.</summary>
public static class StoreFront
{
    public const string StoreName = "Store";
    public const string ShopName = "Shop";

    public static void AddTo(SceneAssembly scene, CameraAreas? areas)
    {
        var store = new StoreScreen(scene);
        var shop = new Shop();
        var hourly = new HourlyWheel();

        // The wheel arrives on the jetty, so it is claimed within sight of it.
        areas?.ShowInProductionArea(hourly.Key);

        var face = new Picture(null, 68) { Offset = new(0, 17) };
        face.Add(new MascotFace(store.Manager));
        var storeKey = SideKey.Build(StoreName, Palette.Neutral, row: 0, face, SideKey.Word(StoreName));
        var shopKey = SideKey.Build(
            ShopName,
            Palette.Buy,
            row: 1,
            SideKey.Emblem(StoreIcons.Bag),
            SideKey.Word(ShopName)
        );
        storeKey.OnClick.Add(store.Open);
        shopKey.OnClick.Add(shop.Popup.DirectOpen);

        var keys = new Canvas("Store keys")
        {
            Order = CanvasOrder.Hud,
            IsActive = false,
            Children = { storeKey, shopKey, hourly.Root },
        };
        scene.Add(
            new SceneObject("Store front")
            {
                Components =
                {
                    new ShownAfterTutorials { target = keys },
                    new ProductReceipts { products = shop.Products },
                },
                Children = { keys },
            }
        );
    }

    /// <summary>Keeps its image a portrait of the beaver as he is dressed.</summary>
    private sealed class MascotFace(StoreUIManager store) : Component
    {
        private static readonly Bounds HeadAndShoulders = new(new(-0.8f, 1.25f, -0.1f), new(0.8f, 3.05f, 0.1f));

        protected override void WhenStarted()
        {
            store.OnStoreCloseWithChanges += Retake;
            Retake();
        }

        private void Retake()
        {
            if (Singleton.Get<CosmeticManager>()?.GetCurrentCostumeData()?.CosmeticBlueprint is not { } costume)
                return;
            var figure = Mascot.Figure(costume().Owner, StoreCatalogue.WornAccessory());
            ((Image)Owner).Sprite = Mascot.Portrait(() => figure, HeadAndShoulders);
        }
    }
}
