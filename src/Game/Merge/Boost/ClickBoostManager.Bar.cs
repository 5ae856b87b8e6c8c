namespace TolvikGame.InGame;

// The bar that shows the boost left and the income per second, and the followers that mirror it.
public sealed partial class ClickBoostManager
{
    // Widths are x-scales of the fill; speeds are widths a second.
    private const float EmptyWidth = 3;
    private const float IdleWidth = 3.1f;
    private const float LeastFill = 0.1f;
    private const float RiseSpeed = 5;
    private const float FallSpeed = 4;
    private const float BoostedFromPercent = 80;
    private const float CalmFromPercent = 2;

    public required SceneObject fillBarRoot;
    public required SceneObject fillBar;
    public required SceneObject deactiveFillBar;
    public float defaultFillXScale;
    public required Label incomePerSecTextField;

    /// <summary>Its x-scale is the width of a full fill.</summary>
    public required SceneObject maxBar;
    public required SceneObject barBackGround;
    public required Graphic fillBarRenderer;
    public required Graphic deActiveBarRenderer;

    private TolvikObjectListTracker<IMergeable> _mergeableTracker = null!;
    private TolvikObjectListTracker<ClickBoostBarFollower> _boostBarFollowerTracker = null!;
    private float _oldFillTime;
    private bool _fillBarBoostActivated;
    private (decimal Amount, string Text)? _incomePerSecond;

    /// <summary>Raised in every frame in which the bar is nearly full (true) or as good as empty (false).</summary>
    public event Action<bool>? OnBoostStatusChangeForClickerBar;

    /// <summary>The length of the income cycle that the bar reckons with.</summary>
    public float CycleThresholdTime { get; private set; } = 1;

    private List<ClickBoostBarFollower> Followers => _boostBarFollowerTracker.CurrentList;

    private float FillWidth
    {
        get => fillBar.LocalScale.X;
        set => fillBar.LocalScale = fillBar.LocalScale with { X = value };
    }

    public void SetActivateFillBar(bool status)
    {
        fillBarRoot.IsActive = status;
        foreach (var follower in Followers)
            follower.SetActivateFillBar(status);
    }

    protected override void WhenStarted()
    {
        if (MergeRemoteKeys.IsClickBarOpen.Value)
        {
            barBackGround.IsActive = true;
            Followers.ForEach(static follower => follower.OpenBG());
            return;
        }

        barBackGround.IsActive = maxBar.IsActive = deactiveFillBar.IsActive = fillBar.IsActive = false;
        fillBarRenderer.IsVisible = deActiveBarRenderer.IsVisible = false;
        Followers.ForEach(static follower => follower.CloseAll());
    }

    private void ConstructBar()
    {
        _mergeableTracker = new();
        _boostBarFollowerTracker = new();
        FillWidth = defaultFillXScale;
    }

    private void ClickBarUpdate()
    {
        WriteIncomePerSecond();
        if (!IsAnyPropEarning())
        {
            // Left part full it would report neither state, and the doors would keep the income that has just dried up.
            FillWidth = defaultFillXScale;
            deactiveFillBar.IsActive = fillBar.IsActive = false;
            Followers.ForEach(static follower => follower.Close());
            return;
        }

        var level = ClickRewardBoostOpen ? 1 : ClickBoostCurrentTime;
        if (level != _oldFillTime || ClickRewardBoostOpen || FillWidth > IdleWidth)
        {
            ShowFill();
            MoveFill(level);
        }
        else
        {
            (deactiveFillBar.IsActive, fillBar.IsActive) = (true, false);
            Followers.ForEach(static follower => follower.Deactivate());
        }
    }

    private bool IsAnyPropEarning() =>
        _mergeableTracker.CurrentList.Exists(static prop =>
            prop.GetMergeable().OrNull()?.GetTurbine() is { CanGetIncome: true }
        );

    private void ShowFill()
    {
        if (fillBar.IsActive)
            return;

        (deactiveFillBar.IsActive, fillBar.IsActive) = (false, true);
        if (ClickRewardBoostOpen)
            FillWidth = defaultFillXScale;
        foreach (var follower in Followers)
            follower.Activate(defaultFillXScale);
    }

    private void MoveFill(float level)
    {
        var wanted = (float)Mathc.Map(level, 0, 1, EmptyWidth, maxBar.LocalScale.X);
        var least = defaultFillXScale + LeastFill;
        var target = Math.Abs(wanted) > least ? wanted : least;

        // A rising fill aims past its mark, which gives each tap a kick.
        var width =
            FillWidth <= target
                ? Maths.MoveTowards(FillWidth, 2 * target - FillWidth, RiseSpeed * Time.Delta)
                : Maths.MoveTowards(FillWidth, target, FallSpeed * Time.Delta);
        FillWidth = Math.Max(width, defaultFillXScale);
        foreach (var follower in Followers)
            follower.SetLocalScale(fillBar.LocalScale);
        _oldFillTime = level;
    }

    private void WriteIncomePerSecond()
    {
        var total = MoneyTracker.GetTotalIncome();
        var percent = Mathc.Map(FillWidth, defaultFillXScale, maxBar.LocalScale.X, 0, 100);
        if (percent is >= BoostedFromPercent or <= CalmFromPercent)
        {
            _fillBarBoostActivated = percent >= BoostedFromPercent;
            OnBoostStatusChangeForClickerBar?.Invoke(_fillBarBoostActivated);
        }

        if (Singleton.Get<TurbineIncomeSynchronicityManager>() is { } clock)
            CycleThresholdTime = _fillBarBoostActivated
                ? clock.ActivatedBoostThresholdTime
                : clock.DeactivatedBoostThresholdTime;

        var text = IncomeText(total / (decimal)CycleThresholdTime);
        incomePerSecTextField.Text = text;
        foreach (var follower in Followers)
            follower.WriteIncomePerSecond(text);
    }

    /// <summary>Formats only when the amount changes, since this runs in every frame.</summary>
    private string IncomeText(decimal amount)
    {
        if (_incomePerSecond?.Amount != amount)
            _incomePerSecond = (amount, MoneyUnitConverter.GetMoneyText(amount, "/s", true, false));
        return _incomePerSecond.Value.Text;
    }
}
