/*
 * Builds the view of each store tab in code and wires its parts into a StoreTabBase component.
 * Costumes and Accessories differ in component, name, icon, side and hint; both go through Shelf,
 * which lays out the tab's button, a scroll strip that starts hidden, and a note. The row begins
 * empty: the tab component receives it as the parent for items, along with Tile as the method that
 * makes one. Heights are measured up from the bottom edge through AtHeight.
 */
namespace Millrace.Content;

/// <summary>The store's two tabs, each a key over a scrolling row of tiles.</summary>
internal static class StoreShelves
{
    private const float TileSize = 280;
    private const float TabWidth = 480;
    private const float TabY = 690;
    /// <summary>
    /// The strip is 280 + 24 = 304 high, so it covers 318 to 622; the tabs, 104 high around 690,
    /// start at 638 and clear it by 16.
    /// </summary>
    private const float RowY = 470;

    public static StoreTabCostume Costumes() =>
        Shelf(
            new StoreTabCostume
            {
                tabCosmeticType = CosmeticType.Costume,
                storeItemButtonCostume = Tile<StoreItemButtonCostume>,
                isFirstTab = true,
            },
            StoreScreen.CostumesName,
            StoreIcons.Shirt,
            side: -1,
            "Finish a costume's level to unlock it."
        );

    public static StoreTabAccessory Accessories() =>
        Shelf(
            new StoreTabAccessory
            {
                tabCosmeticType = CosmeticType.Accessory,
                storeItemButtonAccessory = Tile<StoreItemButtonAccessory>,
            },
            StoreScreen.AccessoriesName,
            StoreIcons.Hat,
            side: 1,
            "Locked accessories come with higher levels."
        );

    /// <summary>
    /// Fills in the tab's fields first and adds it to the shelf last, so the component already
    /// holds its button, row and strip when it joins the tree.
    /// </summary>
    private static T Shelf<T>(T tab, string name, Sprite icon, int side, string hint)
        where T : StoreTabBase
    {
        (tab.tabButtonActiveSprite, tab.tabButtonDeActiveSprite) = (StoreIcons.OpenTab, StoreIcons.ClosedTab);
        tab.buttonImage = new Picture(StoreIcons.ClosedTab, TabWidth);
        // With side at -1 or 1 the centre lands 480 / 2 + 10 = 250 left or right of the middle,
        // which leaves 20 between the two tabs.
        tab.tabButton = new Button(name)
        {
            Size = new(TabWidth, 104),
            Color = Color.Clear,
            Components = { new ButtonFeel() },
            Children =
            {
                tab.buttonImage,
                new IconText(icon, name, 44) { Offset = new(0, 4) },
            },
        }.AtHeight(TabY, x: side * (TabWidth / 2 + 10));

        // Kept apart from the strip around it, so that items added here stay between the two
        // margins.
        var row = new Stack(Axis.X) { Spacing = 16 };
        tab.itemButtonParent = row;

        // The row runs out to the screen's edges, and has a margin at either end.
        var strip = new Stack(Axis.X) { Children = { Margin(), row, Margin() } };
        tab.scrollRect = new ScrollView(Axis.X, strip)
        {
            Size = new(Screen.Width, TileSize + 24),
            IsActive = false,
        }.AtHeight(RowY);

        var note = Dialog.Text(Caption.Small, hint, opacity: 0.55f).AtHeight(RowY - 176);
        tab.showRoomParent = note;
        var shelf = new UiElement(name) { Stretch = Stretch.Both, Children = { tab.tabButton, tab.scrollRect, note } };
        return shelf.Add(tab);

        static UiElement Margin() => new() { Size = new(40, 0) };
    }

    /// <summary>
    /// Passed on as a method rather than called here. Each call builds a separate tile whose item
    /// picture, background sprite and captions are blank, since T is given them to fill.
    /// </summary>
    private static T Tile<T>()
        where T : StoreItemButtonBase, new()
    {
        var picture = new Picture(null, 196) { Offset = new(0, 28) };
        var name = new Caption("", 36) { Size = new(TileSize - 40, 0), Offset = new(0, -100) };
        var level = new Caption("", 40) { Offset = new(0, -6) };
        var padlock = new Picture(Icons.Lock, 64) { Offset = new(0, 48), Color = Palette.Gold };
        var background = new Picture(null, TileSize) { Children = { picture, name, padlock, level } };
        // The picture shrinks to 0.86, overshoots to 1.12 and settles at 1 just as the 0.3 second
        // clip ends.
        var click = new AnimationClip(StoreItemButtonBase.ClickState, 0.3f)
        {
            Tracks = { Track.Size(picture, (0, 0.86f), (0.14f, 1.12f), (0.3f, 1)) },
        };
        var key = new Button("Store item")
        {
            Size = new(TileSize),
            Color = Color.Clear,
            Components = { new ButtonFeel(background) },
            Children = { background },
        };
        // The initializer runs before the outer Add, so the Animator is on the key before the item
        // component that refers to it.
        return key.Add(
            new T
            {
                myAnimator = key.Add(new Animator { Clips = { new("Still"), click } }),
                itemButton = key,
                backgroundImage = background,
                itemImageSprite = picture,
                lockImage = padlock,
                showedSprite = StoreIcons.LockedTile,
                unlockedSprite = StoreIcons.SaleTile,
                useSprite = StoreIcons.WornTile,
                selectedSprite = StoreIcons.SelectedTile,
                purchasedSprite = StoreIcons.OwnedTile,
                unlockLevelText = level,
                cosmeticNameText = name,
            }
        );
    }

    /// <summary>Places an element's centre above the middle of its parent's bottom edge.</summary>
    public static T AtHeight<T>(this T element, float y, float x = 0)
        where T : UiElement
    {
        (element.Anchor, element.Pivot, element.Offset) = (Anchors.Bottom, Anchors.Centre, new(x, y));
        // The element comes back in its own type, so the call can close an initializer; any Offset
        // set there has been overwritten.
        return element;
    }
}
