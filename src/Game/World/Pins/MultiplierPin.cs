/*
 * Multiplies the energy of pieces that enter a gate's trigger, and keeps the gate's level, model
 * and next price in step. Initialize registers the pin, subscribes it to the balance and hands
 * over to SetModel, which FireOnUpgrade runs again for each later level. Both a new level and a
 * change of balance lead to GameScoreOnOnValueChanged, which decides whether the purchase hint
 * repeats. WhenDisabled undoes the registration and the subscription.
 */
namespace TolvikGame.InGame.MultiplierPinSystem;

/// <summary>A gate over a band that multiplies every piece passing through. It does nothing until it is initialised.</summary>
public sealed class MultiplierPin() : PassiveRaycastable(1)
{
    public required string pinName;
    public required SceneObject modelRoot;
    public required SceneObject popupShowRoot;
    public int row;
    public int column;

    /// <summary>Marks the column that is next to be bought; only the pins of the first row need one.</summary>
    public LockedPalette? lockedPalette;

    private MultiplierPinUpgradeCostData? _multiplierPinUpgradeCostData;
    private MultiplierPinModelContainer? _doorObject;
    private FloatVariable? _balance;
    private decimal _nextCost;

    /// <summary>Runs while the next level is affordable.</summary>
    private Tween? _animLoopTween;

    public event Action<MultiplierPin>? OnMultiplierPinUpgradeComplete;

    /// <summary>The current level, from the time it is initialised.</summary>
    public MultiplierPinData PinData { get; private set; } = null!;
    public PopupOffer? ShownMultiplierPop { get; set; }
    public bool IgnorePopupClear { get; set; }
    public bool IsInit { get; private set; }
    /// <summary>
    /// Set by SetModel and never cleared. The controller takes the first pin of row 1 without it as
    /// the next column to buy.
    /// </summary>
    public bool IsUnlocked { get; private set; }
    public SceneObject PopupShowRoot => popupShowRoot;

    public void Initialize(MultiplierPinData multiplierPinData, MultiplierPinUpgradeCostData costData)
    {
        InstanceID = Owner.Id;
        TolvikObjectHelper.AddObj<MultiplierPin>(this);
        IsInit = true;
        _multiplierPinUpgradeCostData = costData;
        // The null check keeps a repeated call from adding the handler twice.
        if (_balance is null)
        {
            _balance = Singleton.Get<ScoreManager>()?.GameScore;
            _balance?.OnValueChanged += GameScoreOnOnValueChanged;
        }
        SetModel(multiplierPinData);
    }

    /// <summary>
    /// Leaves any earlier model standing, so a caller that replaces a level must destroy the old
    /// model first.
    /// </summary>
    public void SetModel(MultiplierPinData multiplierPinData)
    {
        PinData = multiplierPinData;
        _nextCost = _multiplierPinUpgradeCostData?.GetCost(row, column, PinData.level) ?? 0;
        _doorObject = multiplierPinData.blueprint.Instantiate(modelRoot);
        _doorObject.MultiplierText.Text = $"x{multiplierPinData.multiplier}";
        _doorObject.MyAnimator.CrossFade(MultiplierPinModelContainer.OpenState);
        IsUnlocked = true;
        // Called by hand because a new level changes the price without any change of balance.
        GameScoreOnOnValueChanged();
    }

    /// <summary>
    /// The old model goes first because SetModel overwrites the only reference to it. Saving
    /// follows SetModel since it writes PinData.level, and listeners come last so that they see the
    /// new level.
    /// </summary>
    public void FireOnUpgrade(MultiplierPinData multiplierPinData)
    {
        _doorObject?.Owner.Destroy();
        SetModel(multiplierPinData);
        Singleton.Get<MultiplierPinController>()?.SaveMultiplierPin(this);
        OnMultiplierPinUpgradeComplete?.Invoke(this);
    }

    public decimal GetNextCost() => _nextCost;

    /// <summary>Draws the eye when the next level becomes affordable, and now and then for as long as it stays so.</summary>
    public void GameScoreOnOnValueChanged()
    {
        // A missing controller gives a null maximum, which compares as false and so counts as no
        // next level. With a maximum of 5, level 4 passes and level 5 doesn't.
        var hasNextLevel =
            _doorObject is not null && PinData.level < Singleton.Get<MultiplierPinController>()?.GetMaxLevel();
        // The negated comparison makes a missing balance count as unaffordable; a plain "cost >
        // balance" would be false for null and let the hint run.
        if (!hasNextLevel || !(GetNextCost() <= _balance?.Value))
        {
            _animLoopTween?.Kill();
        }
        else if (_animLoopTween is not { IsActive: true })
        {
            PlayPurchaseHint();
            _animLoopTween = Tween.AfterRealTime(Dice.Range(10, 20)).Looped().OnRound(PlayPurchaseHint).BoundTo(this);
        }
    }

    public void ShowLockRoot(int partLevel)
    {
        lockedPalette?.Owner.IsActive = true;
        lockedPalette?.SetPart(partLevel);
    }

    public void HideLockRoot() => lockedPalette?.Owner.IsActive = false;

    protected override void WhenTriggerEntered(Collider other)
    {
        // PinData is null until the pin is initialised, so this check has to come before the
        // multiplier is read.
        if (!IsInit || !EnergyPiece.TryGet(other, out var piece))
            return;
        piece.MultiplyEnergy(PinData.multiplier);
        _doorObject?.MyAnimator.CrossFade(MultiplierPinModelContainer.MultiplyState);
    }

    protected override void WhenDisabled()
    {
        TolvikObjectHelper.RemoveObj<MultiplierPin>(this);
        _balance?.OnValueChanged -= GameScoreOnOnValueChanged;
    }

    private void PlayPurchaseHint() =>
        _doorObject?.MyAnimator.SetTrigger(MultiplierPinModelContainer.ReadyToPurchaseTrigger);
}
