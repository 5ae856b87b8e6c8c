using Millrace.Desktop;

namespace Millrace.Playtest;

/// <summary>
/// Plays on from the end of the tutorials at a person's pace. It reads the game's state, but acts by pointer only.
/// </summary>
public sealed partial class Player(GameHost game, Habits habits, int seed)
{
    /// <summary>The night shift earns nothing while it plays, so it gets only this many seconds of income.</summary>
    private const double SmallChange = 10;

    /// <summary>How much better a purchase in the other area must be to be worth the trip.</summary>
    private const double Reluctance = 1.3;
    private const int MostSetbacks = 40;

    private static readonly (string Open, string Close)[] SideScreens =
    [
        ("Settings", "Close settings"),
        (StoreFront.StoreName, StoreScreen.CloseName),
        (StoreFront.ShopName, Dialog.CloseName),
    ];

    private readonly Random _whim = new(seed);
    private readonly BoardKeeper _board = new(game.Cells());
    private int _setbacks;

    public event Action<Purchase>? OnPurchase;

    public Market Market { get; } = new(game);

    /// <summary>It saves up for something new once that is this many seconds away: two minutes at first, later more.</summary>
    private static double Patience => Math.Max(120, Time.Now / 30);

    /// <summary>Does one thing, or waits a moment. Fails when the game keeps refusing what it tries.</summary>
    public void TakeTurn()
    {
        Market.WatchIncome();
        try
        {
            ClearScreen();
            if (!TendBoard() && !TakeOffer() && !Shop())
                Idle();
        }
        catch (OutOfReachException reason)
        {
            SufferSetback(reason.Message);
        }
        game.Play(0.3f + 0.6f * _whim.NextSingle());
    }

    /// <summary>Opens and closes the screens that shopping doesn't lead to.</summary>
    public void LookAround()
    {
        foreach (var (open, close) in SideScreens)
        {
            ClearScreen();
            if (!TryClick(open))
                continue;
            game.Play(1);
            game.PlayUntil(() => !TryClick(AdCard.LeaveName) && TryClick(close));
            game.Play(1);
        }
    }

    private bool TendBoard()
    {
        if (_board.NextMove() is not var (from, to))
            return false;

        GoToBoard();
        var before = to.Level();
        game.Move(from, to);
        if (to.Level() > before)
            _setbacks = 0;
        else
            SufferSetback($"The prop on {from.PointName} doesn't go to {to.PointName} of {game.DrawBoard()}.");
        return true;
    }

    private bool Shop()
    {
        if (Choose(Market.ForSale()) is not { } wish || wish.Price > Market.Balance)
            return false;

        GoToSeller(wish);
        wish.Buy();
        if (Market.ForSale().Exists(other => other.Name == wish.Name))
        {
            SufferSetback($"Nothing comes of buying {wish.Name}.");
            return true;
        }

        _setbacks = 0;
        OnPurchase?.Invoke(wish);
        return true;
    }

    /// <summary>Something new if it is near, or else what will have paid for itself soonest, saving up included.</summary>
    private Purchase? Choose(List<Purchase> forSale)
    {
        var (income, isWithCustomers) = (Market.Income, game.IsInCustomerArea());
        var novelty = forSale.Where(purchase => purchase.OpensSomething).MinBy(purchase => purchase.Price);
        if (novelty is not null && SavingTime(novelty) <= Patience)
            return novelty;
        if (
            forSale.Find(purchase => purchase.Kind == PurchaseKind.NightShift) is { } night
            && (double)night.Price <= income * SmallChange
        )
            return night;

        return forSale
            .Where(purchase => purchase.Gain > 0)
            .MinBy(purchase =>
                (SavingTime(purchase) + purchase.PaybackSeconds)
                * (purchase.IsInCustomerArea == isWithCustomers ? 1 : Reluctance)
            );

        double SavingTime(Purchase purchase) => (double)Math.Max(purchase.Price - Market.Balance, 0) / income;
    }

    private void Idle()
    {
        if (
            habits.HasFlag(Habits.FreeProps)
            && game.Cells().Exists(cell => cell is { IsInventory: true, HasMergeable: false })
        )
        {
            GoToBoard();
            Watch(MergeScreen.RewardedName);
        }
        else if (habits.HasFlag(Habits.Taps))
        {
            game.KeepTapping(2);
        }
    }

    private void GoToSeller(Purchase purchase)
    {
        if (purchase.Kind is PurchaseKind.Upgrade or PurchaseKind.NightShift)
        {
            LeaveCustomers();
            if (!CanClick(UpgradePanel.CloseName))
                game.OpenUpgrades();
        }
        else if (purchase.IsInCustomerArea)
        {
            CloseUpgrades();
            game.GoToCustomerArea();
        }
        else
        {
            GoToBoard();
        }
    }

    private void GoToBoard()
    {
        LeaveCustomers();
        CloseUpgrades();
    }

    private void LeaveCustomers()
    {
        game.ClosePinPopup();
        game.GoToProductionArea();
    }

    private void CloseUpgrades()
    {
        if (TryClick(UpgradePanel.CloseName))
            game.Play(0.3f);
    }

    private bool CanClick(string name) => game.FindClickable(name) is not null;

    private bool TryClick(string name)
    {
        if (game.FindClickable(name) is not { } button)
            return false;
        game.Click(button);
        return true;
    }

    private void SufferSetback(string reason)
    {
        if (++_setbacks > MostSetbacks)
            throw new InvalidOperationException($"The player is stuck. {reason}");
    }
}
