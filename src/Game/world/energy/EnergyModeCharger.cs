namespace TolvikGame.InGame.EnergyModeChargerSystem;

/// <summary>The end of an energy line. Once connected it fills with the pieces that arrive, and pays a bonus when full.</summary>
public sealed class EnergyModeCharger : Component
{
    private const decimal BonusShare = 0.1m;
    private const float ResetDelay = 0.4f;
    private const float GlideDuration = 0.3f;

    public required Label energyText;

    /// <summary>Shows the fill by its height when the car-wash theme is off.</summary>
    public SceneObject? visualizeTransform;
    public required SceneObject chargerTransform;
    public required FloatingNumber dollarNumber;
    public Vector3 dollarNumberOffset;
    public ParticleEmitter? collectEnergyParticle;
    public float bonusCapacityF = 1;

    /// <summary>Shows the fill when the car-wash theme is on.</summary>
    public Image? fillImage;

    /// <summary>What stands in the charger's place while it is disabled.</summary>
    public List<SceneObject> lockGoList = [];

    private Tween? _visualizeTween;
    private Tween? _updateTween;
    private decimal _currentEnergy;
    private decimal _capacity;
    private bool _isConnect;

    public event Action? OnChargeComplete;

    /// <summary>The share that is filled, from 0 to 1, whenever the display is refreshed.</summary>
    public event Action<float>? OnCharge;

    public bool IsInit { get; private set; }

    /// <summary>The value of the last piece that arrived.</summary>
    public decimal IncomeValue { get; set; }
    public Vector3 ChargerPosition => chargerTransform.Position;

    /// <summary>Begins an empty fill toward a new capacity.</summary>
    public void Connect(decimal targetCharge)
    {
        _updateTween?.Kill();
        _isConnect = true;
        Empty(targetCharge * (decimal)bonusCapacityF);
    }

    protected override void WhenEnabled()
    {
        IsInit = true;
        RefreshDisplay();
        ShowLocks(false);
    }

    protected override void WhenDisabled()
    {
        IsInit = false;
        ShowLocks(true);
    }

    protected override void WhenTriggerEntered(Collider other)
    {
        // The land jumps when the river is widened twice in a second, and a piece can then enter a second time.
        if (!EnergyPiece.TryGet(other, out var piece) || piece.IsDelivered)
            return;

        piece.IsDelivered = true;
        IncomeValue = piece.EnergyValue;
        // A piece's value comes from its door, which counts the props' incomes with the money offer already in them.
        var text = MoneyUnitConverter.GetMoneyText(IncomeValue, "", true, false);
        dollarNumber.Spawn(ChargerPosition + dollarNumberOffset, text);
        collectEnergyParticle?.Play();
        if (!_isConnect)
            return;

        _currentEnergy += IncomeValue;
        RefreshDisplay();
        if (_currentEnergy >= _capacity)
            Complete();
    }

    private void Complete()
    {
        // The capacity is reckoned from the props' incomes, so the money offer is in it already.
        Singleton.Get<ScoreManager>()?.IncreaseScore(_capacity * BonusShare, true);
        _isConnect = false;

        // Started before the event, so that an owner who connects again from its handler cancels it.
        _updateTween = Tween.After(ResetDelay, () => Empty(0)).BoundTo(this);
        OnChargeComplete?.Invoke();
    }

    private void Empty(decimal capacity)
    {
        (_currentEnergy, _capacity) = (0, capacity);
        RefreshDisplay();
    }

    private void ShowLocks(bool isShown)
    {
        foreach (var target in lockGoList)
        {
            target.SetParent(Owner.Parent);
            target.IsActive = isShown;
        }
    }

    private void RefreshDisplay()
    {
        var text = MoneyUnitConverter.GetMoneyText(_capacity, "", false, true);
        energyText.Text = text == "0" ? "" : text;
        _visualizeTween?.Kill();

        if (CarWashingThemeSwitcher.IsThemeOn)
        {
            if (fillImage is { } image)
                Glide(image.Fill, fill => image.Fill = fill);
        }
        else if (visualizeTransform is { } model)
        {
            if (_capacity == 0)
                model.LocalScale = new(1, 0, 1);
            else
                Glide(model.LocalScale.Y, fill => model.LocalScale = new(1, fill, 1));
        }
    }

    private void Glide(float shown, Action<float> show)
    {
        var filled = _capacity == 0 ? 0 : (float)_currentEnergy / (float)_capacity;
        OnCharge?.Invoke(Maths.Clamp01(filled));
        _visualizeTween = Tween.Value(shown, filled, GlideDuration, fill => show(Maths.Clamp01(fill))).BoundTo(this);
    }
}
