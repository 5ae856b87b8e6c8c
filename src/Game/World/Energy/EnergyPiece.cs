using System.Diagnostics.CodeAnalysis;

namespace TolvikGame.InGame.EnergySystem;

/// <summary>A packet of energy on its way from the creator to a charger, wearing its value as a number.</summary>
public sealed partial class EnergyPiece : Component, ITolvikObject
{
    private const float PulseDuration = 0.3f;
    private const float PulsePeak = 1.2f;

    public required IndividualNumber numberCreator;
    public required SceneObject numberParent;
    public Vector3 numberParentOffsetRotation;
    public Vector3 numberParentOffsetPosition;
    public Vector3 numberRotation;
    public required SceneObject meshRoot;
    public Vector3 firstPathAxis;
    public Vector3 secondPathAxis;
    public Vector3 carrierPathAxis;
    public Vector3 thirdPathAxis;
    public Color numberColor;

    public bool atFirstPath;
    public bool atSecondPath;
    public bool atCarrierPath;
    public bool atThirdPath;

    private Tween? _pulseTween;

    public int InstanceID { get; set; }

    /// <summary>What the piece delivers to its charger.</summary>
    public decimal EnergyValue { get; set; }

    /// <summary>Its value before any pin multiplied it.</summary>
    public decimal RealMoney { get; set; }

    /// <summary>A charger has counted it.</summary>
    public bool IsDelivered { get; set; }

    /// <summary>The text that its glyphs spell.</summary>
    public string MyNumber { get; private set; } = "";

    private Vector3? StageAngles =>
        atThirdPath ? thirdPathAxis
        : atCarrierPath ? carrierPathAxis
        : atSecondPath ? secondPathAxis
        : atFirstPath ? firstPathAxis
        : null;

    /// <summary>The piece that a trigger has met, if the collider is one.</summary>
    public static bool TryGet(Collider collider, [NotNullWhen(true)] out EnergyPiece? piece) =>
        TolvikObjectHelper.TryToGetObj(collider.Owner.Id, out piece);

    public void CreateNumber(string text, decimal value, bool canEqualRealMoney)
    {
        MyNumber = text;
        EnergyValue = value;
        if (canEqualRealMoney)
            RealMoney = value;

        foreach (var glyph in numberCreator.Initialize(text, numberParent))
            glyph?.LocalAngles = numberRotation;
        numberParent.LocalAngles = numberParentOffsetRotation;
        numberParent.LocalPosition = numberParentOffsetPosition;
    }

    public void IncreaseEnergy(decimal increase, bool showFloatingPoint)
    {
        Pulse(isMultiplied: false);
        var value = EnergyValue + increase;
        CreateNumber(MoneyUnitConverter.GetMoneyText(value, "+", showFloatingPoint, false), value, true);
    }

    public void MultiplyEnergy(float multiplier)
    {
        Pulse(isMultiplied: true);
        var value = EnergyValue * (decimal)multiplier;
        CreateNumber(MoneyUnitConverter.GetMoneyText(value, "+", true, false), value, false);
    }

    protected override void WhenEnabled()
    {
        atFirstPath = true;
        InstanceID = Owner.Id;
        TolvikObjectHelper.AddObj<EnergyPiece>(this);
    }

    protected override void WhenDisabled() => TolvikObjectHelper.RemoveObj<EnergyPiece>(this);

    protected override void EveryFrame() => Travel(moveSpeed * Time.Delta);

    // Late, so that a piece which a carrier turned in this frame is never drawn facing the wrong way.
    protected override void LateFrame()
    {
        if (StageAngles is { } angles)
            meshRoot.Angles = angles;
    }

    /// <summary>Swells the number and settles it at a size that suits its length.</summary>
    private void Pulse(bool isMultiplied)
    {
        var settled = numberCreator.DigitCount switch
        {
            5 => 0.9f,
            6 => 0.8f,
            7 => 0.75f,
            8 => 0.7f,
            9 when isMultiplied => 0.7f,
            _ => 1,
        };
        _pulseTween?.Kill();
        _pulseTween = Tween.Value(0, 1, PulseDuration, Show).BoundTo(this);

        void Show(float t) => numberParent.LocalScale = new(float.Lerp(PulsePeak, settled, Math.Abs(2 * t - 1)));
    }
}
