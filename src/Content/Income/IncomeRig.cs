/*
 * Sets up the income clock, the tap boost and the coin effect, and puts their visible parts on one
 * canvas. Two identical boost bars share the same spot, each inside its own area, and only the
 * production area is active at first. The boost manager drives the production bar, and a follower
 * is given the matching parts of the customer bar.
 */
namespace Millrace.Content;

/// <summary>The income cycle's clock, the tap boost with its bars, and the coin effect.</summary>
public sealed class IncomeRig
{
    public IncomeRig(SceneAssembly scene)
    {
        var bar = new BoostBar("Boost bar");
        var customerBar = new BoostBar("Customer boost bar");
        CustomerBar = new UiElement("Customer area")
        {
            IsActive = false,
            Stretch = Stretch.Both,
            Children = { customerBar },
        };
        ProductionBar = new UiElement("Production area") { Stretch = Stretch.Both, Children = { bar } };

        scene.AddSecondary(Boost(bar));
        scene.AddSecondary(Clock(scene.HasEnergy));
        scene.Add(
            new Canvas("Income")
            {
                Order = CanvasOrder.Hud,
                // Above the part that is switched, so that the follower keeps in step while its bar is hidden.
                Components = { Follower(customerBar) },
                Children = { ProductionBar, CustomerBar, Coins() },
            }
        );
    }

    /// <summary>
    /// Both areas are exposed so that other code can switch between them. Switching the area, not
    /// the bar inside it, leaves the bar's own active state to its manager.
    /// </summary>
    public SceneObject ProductionBar { get; }
    public SceneObject CustomerBar { get; }

    /// <summary>
    /// The fill's range is given in two forms: the empty scale as a number, and the full one as the
    /// x-scale of an otherwise empty object. Both come from BoostBar, whose drawing depends on
    /// them. A scale of 3 shows nothing, 8.2 fills the 300 of track, and each 0.1 between adds
    /// about 6.
    /// </summary>
    private static ClickBoostManager Boost(BoostBar bar) =>
        new()
        {
            isClickBoostActive = new(),
            fillBarRoot = bar,
            fillBar = bar.Fill,
            deactiveFillBar = bar.Idle,
            defaultFillXScale = BoostBar.EmptyScale,
            maxBar = bar.AddChild(new SceneObject("Full width") { LocalScale = new(BoostBar.FullScale, 1, 1) }),
            incomePerSecTextField = bar.Income,
            barBackGround = bar.Background,
            fillBarRenderer = bar.FillImage,
            deActiveBarRenderer = bar.Idle,
        };

    /// <summary>
    /// Takes the same parts as the boost manager, but no active flag and no empty or full scale.
    /// </summary>
    private static ClickBoostBarFollower Follower(BoostBar bar) =>
        new()
        {
            fillBarRoot = bar,
            fillBar = bar.Fill,
            deactiveFillBar = bar.Idle,
            incomePerSecTextField = bar.Income,
            barBackGround = bar.Background,
            fillBarRenderer = bar.FillImage,
            deActiveBarRenderer = bar.Idle,
        };

    private static TurbineIncomeSynchronicityManager Clock(bool hasEnergy)
    {
        var holder = new SceneObject("Income cycle");
        if (hasEnergy)
            holder.Add(new EnergyModeMoneyTracker());
        // Every wheel copies the master rotor as it stands in the world, so it is mounted as they are.
        var axle = holder.AddChild(new SceneObject("Axle") { LocalAngles = WheelStands.Turn });
        // The axle carries the mounting angle and the rotor is its child, so the rotor can turn
        // locally while its world rotation includes the mount. Turning the axle itself would lose
        // that.
        return holder.Add(
            new TurbineIncomeSynchronicityManager
            {
                turbineRotationTransform = axle.AddChild(new SceneObject("Master rotor")),
            }
        );
    }

    /// <summary>
    /// The coins' balance target is an empty element, not the real label. Its place repeats the
    /// HUD's layout by hand: 78 below the top edge, like the top row, and 150 left of centre, near
    /// the coin at -146. Moving the balance there means moving this too.
    /// </summary>
    private static UiElement Coins()
    {
        // Needs a local because the spawner, added to this element, also adds its target to it.
        // Coins are made without a picture, and the sprite is given in the profile list, which
        // must hold an entry for the current coin type.
        var coins = new UiElement("Coins");
        coins.Add(
            new CoinSpawner
            {
                coinText = coins.AddChild(new UiElement("Balance") { Offset = new(-150, Screen.Height / 2 - 78) }),
                coinBlueprint = () => new Picture(null, 64).Add(new Coin()),
                coinSpawnerData = new()
                {
                    currentCoinType = CoinType.Dollar,
                    coinProfileList = [new() { coinType = CoinType.Dollar, coinSprite = Icons.Coin }],
                },
            }
        );
        return coins;
    }
}
