/*
 * Plays through the purchases once, in the constructor, and leaves the result in Purchases. For
 * each kind a chooser picks a good that can be bought now, or gives null, and hands Rehearse its
 * name and three actions: open, buy and leave. While these drive the game, Watch runs on its
 * frames and turns presses and releases into moves in one shared list. Rehearse then cuts out the
 * stretch that belongs to the purchase, and keeps it only if the records of goods have changed.
 * The purchases share one game, so each starts from the balance that the one before left.
 */
namespace Millrace.Playtest;

/// <summary>Every kind of good that the game sells, for money or for a make-believe payment in its shop.</summary>
public enum GoodKind
{
    Prop,
    Area,
    Train,
    Upgrade,
    Pin,
    RiverRow,
    Column,
    Cosmetic,
    ShopProduct,
}

/// <summary>One move of the mouse: a click where it is pressed and let go in one place, else a drag.</summary>
/// <param name="Wait">Seconds of play since the move before.</param>
public readonly record struct ScriptedMove(Vector2 From, Vector2 To, double Wait);

/// <summary>The moves that buy one good from the wheels' view and come back to it; one of them makes the purchase.</summary>
public sealed record ScriptedPurchase(GoodKind Kind, string Good, IReadOnlyList<ScriptedMove> Moves, int BuyingMove);

/// <summary>
/// Buys one good of every kind that is still for sale, by pointer, in a game without a window started from the same
/// files as the real one, and notes each move so that the real mouse can make it in the real window.
/// </summary>
public sealed class PurchaseScript
{
    private static readonly int[] TrainAreas = [9, 10];

    private readonly GameHost _game;
    private readonly List<ScriptedMove> _moves = [];
    private Vector2 _pressPoint;
    private double _lastMoveTime;

    public PurchaseScript(GameHost game)
    {
        _game = game;
        _lastMoveTime = Time.Now;
        game.OnFrame += Watch;
        try
        {
            // A chooser runs only when its turn comes, so it weighs prices against what the
            // purchases above it have left of the balance. Props have no turn here, and Goods
            // would not notice one.
            Rehearse(GoodKind.Upgrade, CheapestUpgrade);
            Rehearse(GoodKind.Area, () => ClosedArea(isTrain: false));
            Rehearse(GoodKind.Train, () => ClosedArea(isTrain: true));
            Rehearse(GoodKind.Cosmetic, CheapestCosmetic);
            Rehearse(GoodKind.ShopProduct, UnsoldProduct);
            Rehearse(GoodKind.Pin, CheapestPin);
            Rehearse(GoodKind.Column, NextColumn);
            Rehearse(GoodKind.RiverRow, NextRiverRow);
        }
        finally
        {
            game.OnFrame -= Watch;
        }
    }

    public List<ScriptedPurchase> Purchases { get; } = [];

    private static GameManager Saves => Singleton.Get<GameManager>()!;

    /// <summary>
    /// Runs one purchase and adds it to Purchases if it worked. Nothing is added when the chooser
    /// gives null, when the goods stay the same or when something is out of reach.
    /// </summary>
    private void Rehearse(GoodKind kind, Func<(string Good, Action Open, Action Buy, Action Leave)?> choose)
    {
        _game.Run.MakeCurrent();
        if (choose() is not var (good, open, buy, leave))
            return;

        var (first, goods) = (_moves.Count, Goods());
        try
        {
            open();
            buy();
            // The last move noted by now is the one that bought, since leave has not begun. If no
            // move was noted at all, this is first - 1 and the test below fails.
            var buying = _moves.Count - 1;
            _game.Play(0.3f);
            leave();
            _game.Play(0.3f);
            // BuyingMove counts within the slice: if the moves begin at index 12 and the buying
            // one is at 14, it is 2.
            if (Goods() != goods && buying >= first)
                Purchases.Add(new(kind, good, _moves[first..], buying - first));
        }
        catch (OutOfReachException)
        {
            // Not for sale from where the mouse can reach; what was done is left out of the script too.
            _game.DismissPopups();
            _game.GoToProductionArea();
            // Comes last, so that moves noted on the way back go too and the next purchase begins
            // at the same index.
            _moves.RemoveRange(first, _moves.Count - first);
        }
    }

    /// <summary>The goods of the records, but for props; the river's income changes the balance meanwhile.</summary>
    private static string Goods()
    {
        // The lists are compared as text, so a purchase shows only if it adds an element or
        // changes what an element's ToString gives.
        var (pins, store) = (Saves.MultiplierPinSaveData, Saves.StoreSaveData);
        var receipts = Singleton
            .Get<ProductReceipts>()!
            .products.Count(product => Device.Preferences.Has(product.iapID + "_bought_on"));
        return string.Join(
            '|',
            [
                .. Saves.GetMergeAreaSaveList(),
                .. Saves.UpgradeSaveData.upgradeList,
                .. pins.MultiplierPinLevelData,
                $"{pins.MultiplierAreaRiverLevel} {pins.EnergyModeChargerOpenedLevel} {receipts}",
                .. store.CostumeList,
                .. store.AccessoryList,
            ]
        );
    }

    /// <summary>
    /// Notes a move when it ends; a press only sets its start point. Wait runs from release to
    /// release, the first from the constructor: with releases at 2 and 3.5 seconds, the second move
    /// has 1.5. Press and release must come in different frames to be noted as a move.
    /// </summary>
    private void Watch()
    {
        if (Pointer.WasPressed)
        {
            _pressPoint = Pointer.Position;
        }
        else if (Pointer.WasReleased)
        {
            _moves.Add(new(_pressPoint, Pointer.Position, Time.Now - _lastMoveTime));
            _lastMoveTime = Time.Now;
        }
    }

    private (string, Action, Action, Action)? CheapestUpgrade()
    {
        var upgrades = Singleton.Get<UpgradeManager>()!;
        var upgrade = upgrades
            .upgradeList.Select(asset => upgrades.GetUpgradeData(asset.UpgradeName)!)
            .Where(data => !data.IsMaxed && data.Cost <= Market.Balance)
            .MinBy(data => data.Cost);
        if (upgrade is null)
            return null;
        return (
            $"{upgrade.UpgradeName} {upgrade.level + 1}",
            _game.OpenUpgrades,
            () => _game.BuyUpgrade(upgrade.UpgradeName),
            () => _game.Click(UpgradePanel.CloseName)
        );
    }

    private (string, Action, Action, Action)? ClosedArea(bool isTrain)
    {
        var prices = Economy.Current.AreaPrices;
        IEnumerable<int> numbers = isTrain
            ? TrainAreas
            : Singleton.Get<MergePointAreaManager>()!.mergePointAreaList.Keys;
        // Takes the lowest number, not the cheapest area. A negative price rules an area out
        // before the balance is looked at.
        var area = numbers
            .Where(number => !Saves.GetMergeAreaSaveList().Contains(BoardAreas.NameOf(number)))
            .Where(number =>
                prices.GetPrice(BoardAreas.NameOf(number)) is >= 0 and var price && (decimal)price <= Market.Balance
            )
            .Order()
            .FirstOrDefault();
        // FirstOrDefault gives 0 when nothing is left, so 0 cannot serve as the number of an area.
        if (area == 0)
            return null;
        var button = isTrain ? $"Buy {BoardAreas.NameOf(area)}" : $"Area {area}";
        return (BoardAreas.NameOf(area), () => { }, () => _game.Click(button), () => _game.Play(1.2f));
    }

    private (string, Action, Action, Action)? CheapestCosmetic()
    {
        var cosmetics = Singleton.Get<CosmeticManager>()!;
        // Both tabs go into one list sorted by cost, and each item keeps its tab, which is clicked
        // before the item is selected. At equal cost a costume comes first, as the sort is stable.
        var items =
            from tab in (string[])[StoreScreen.CostumesName, StoreScreen.AccessoriesName]
            from item in tab == StoreScreen.CostumesName
                ? cosmetics.GetCostumeDataList().Cast<CosmeticData>()
                : cosmetics.GetAccessoryDataList()
            where item.Flags is { priced: true, purchased: false, allowed: true, available: true }
            where item.Cost <= Market.Balance
            orderby item.Cost
            select (tab, item);
        // With no match the default is a pair of nulls, which the pattern refuses.
        if (items.FirstOrDefault() is not ({ } chosenTab, { } chosen))
            return null;
        return (
            chosen.CosmeticID,
            () =>
            {
                _game.OpenStore();
                _game.Click(chosenTab);
                _game.Play(0.3f);
                _game.SelectItem(chosen.CosmeticID);
            },
            () => _game.Click(StoreScreen.BuyName),
            () =>
            {
                _game.Click(StoreScreen.CloseName);
                _game.Play(0.3f);
            }
        );
    }

    private (string, Action, Action, Action)? UnsoldProduct()
    {
        // Takes the first in the list, without a look at the balance. All its actions must be
        // applicable now; a product with no actions passes too.
        var product = Singleton
            .Get<ProductReceipts>()!
            .products.FirstOrDefault(product =>
                !ProductReceipts.IsSoldOut(product) && product.iapActionsList.TrueForAll(action => action.CanApply)
            );
        if (product is null)
            return null;
        return (product.iapID, _game.OpenShop, () => _game.Click(product.ProductName), () => _game.DismissPopups());
    }

    private (string, Action, Action, Action)? CheapestPin()
    {
        var pins = Singleton.Get<MultiplierPinController>()!;
        var pin = pins
            .pinDict.Values.SelectMany(row => row.List)
            .Where(pin => pin.IsUnlocked && pin.PinData.level < pins.GetMaxLevel())
            .Where(pin => pin.GetNextCost() <= Market.Balance)
            .MinBy(pin => pin.GetNextCost());
        if (pin is null)
            return null;
        return (
            $"{pin.pinName} {pin.PinData.level + 1}",
            () =>
            {
                // The column may be out of view, so the camera goes there before the tap.
                _game.PanToColumn(pin.column);
                _game.TapPin(pin.row, pin.column);
            },
            () => _game.Click(PinPopup.PriceButtonName),
            () =>
            {
                _game.ClosePinPopup();
                _game.GoToProductionArea();
            }
        );
    }

    private (string, Action, Action, Action)? NextColumn()
    {
        // Columns count from 0, so the number already open is also the index of the next: with 5
        // open it is 5. Layout.Columns itself is one too far.
        var next = Market.Columns;
        var price = Singleton.Get<MultiplierPinController>()!.multiplierPinExpandPriceData.GetChargerPrice(next);
        if (next >= Layout.Columns || price > Market.Balance)
            return null;
        return (
            $"column {next}",
            () => _game.PanToColumn(next),
            () => _game.Click(PinGrid.NewColumnButtonName),
            () =>
            {
                _game.Play(0.6f);
                _game.GoToProductionArea();
            }
        );
    }

    private (string, Action, Action, Action)? NextRiverRow()
    {
        // Rows count from 1, unlike columns: with 3 open the next is 4, and the row numbered
        // Layout.RiverLevels may still be bought.
        var next = Market.RiverRows + 1;
        var price = Singleton.Get<MultiplierPinController>()!.multiplierPinExpandPriceData.GetPrice(next);
        if (next > Layout.RiverLevels || price > Market.Balance)
            return null;
        return (
            $"river row {next}",
            _game.GoToCustomerArea,
            () => _game.Click(CameraAreas.WidenRiverName),
            () =>
            {
                _game.Play(1.1f);
                _game.GoToProductionArea();
            }
        );
    }
}
