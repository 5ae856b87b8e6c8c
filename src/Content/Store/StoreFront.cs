namespace Millrace.Content;

/// <summary>The store, the shop and the hourly wheel, with their keys on the HUD. A new player sees none of them.</summary>
public static class StoreFront
{
    public const string StoreName = "Store";
    public const string ShopName = "Shop";

    private const float KeySize = 100;

    public static void AddTo(SceneAssembly scene, Areas? areas)
    {
        var store = new StoreScreen(scene);
        var shop = new Shop();
        var hourly = new HourlyWheel();

        // The wheel arrives on the jetty, so it is claimed within sight of it.
        areas?.ShowInProductionArea(hourly.Key);

        var face = new Picture(null, KeySize - 8) { Offset = new(0, 16) };
        face.Add(new MascotFace(store.Manager));
        var keys = new Canvas("Store keys")
        {
            Order = CanvasOrder.Hud,
            IsActive = false,
            Children =
            {
                Key(StoreName, Palette.Neutral, face, row: 0, store.Open),
                Key(
                    ShopName,
                    Palette.Buy,
                    new Picture(StoreIcons.Bag, 56) { Offset = new(0, 8) },
                    row: 1,
                    shop.Popup.DirectOpen
                ),
                hourly.Root,
            },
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

    private static ToyButton Key(string name, Color tint, Image picture, int row, Action open) =>
        new(name, tint, KeySize, KeySize + 4)
        {
            Anchor = Anchors.TopRight,
            Offset = new(-24, -146 - row * (KeySize + 16)),
            Content =
            {
                picture,
                new Caption(name, Caption.Small)
                {
                    Offset = new(0, -32),
                    OutlineWidth = 4,
                    OutlineColor = Palette.Ink,
                },
            },
            Components = { new PopIn() },
            OnClick = { open },
        };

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
