/*
 * Fills the button's labels and icon from one UpgradeData. InitValuesFromData stores the data and
 * then writes everything; later rises come back through WriteTexts, which rereads level, effect
 * and cost through Shown. Each label is optional, and a missing one is skipped.
 */
namespace TolvikGame.InGame.UpgradeSystem;

public sealed partial class UpgradeButton
{
    public const string FreeLabel = "Free";
    public const string MaxLabel = "Max";

    public Label? upgradeLevelText;
    public Label? upgradeCostText;
    public Label? titleText;
    public Label? descriptionText;
    public Label? currentEffectText;
    public Label? nextEffectText;
    public Image? iconImage;

    /// <summary>The effect of one level, as shown.</summary>
    public float currentEffectMultiplier = 1;

    /// <summary>Shows the amounts of <see cref="effectCostList"/> as the effect.</summary>
    public bool useEffectListForEffectValues;
    public NewCostList? effectCostList;

    /// <summary>
    /// The manager's copy once InitValuesFromData has stored it; before that the authored asset,
    /// whose level does not follow the upgrades bought.
    /// </summary>
    private UpgradeData Shown => _upgradeData ?? upgradeData;
    /// <summary>
    /// Null when the list is switched off or absent; the effect is then the multiplier times the
    /// level.
    /// </summary>
    private NewCostList? EffectCurve => useEffectListForEffectValues ? effectCostList : null;

    public void InitValuesFromData(UpgradeData data)
    {
        _upgradeData = data;
        titleText?.Text = data.Title;
        descriptionText?.Text = data.Description;
        iconImage?.Sprite = data.Icon;
        WriteTexts();
    }

    /// <summary>
    /// Levels are stored from 0 but shown from 1, so an upgrade never bought reads as level 1.
    /// </summary>
    public void WriteUpgradeLevel() =>
        SetUpgradeLevelText($"{Shown.UpgradeLevelPrefix}{Shown.UpgradeLevel + 1}{Shown.UpgradeLevelSuffix}");

    /// <summary>
    /// Max is tested first, so a finished upgrade shows neither a price nor Free, even on a
    /// rewarded button.
    /// </summary>
    public void WriteUpgradeCost() =>
        SetUpgradeCostText(
            Shown.IsMaxed ? MaxLabel
            : isRewarded || Shown.Cost == 0 ? FreeLabel
            : Shown.UpgradeCostPrefix + Money(Shown.Cost) + Shown.UpgradeCostSuffix
        );

    public void WriteUpgradeEffectText()
    {
        var level = Shown.UpgradeLevel;
        if (EffectCurve is { } curve)
        {
            // An upgrade that was never bought gives half of its first level.
            SetCurrentUpgradeEffectText(Money(level == 0 ? curve.GetCost(1) / 2 : curve.GetCost(level)));
            // Capped at the last level: with MaxLevel 10, level 9 and level 10 both show the
            // amount for 10.
            SetNextUpgradeEffectText(Money(curve.GetCost(Math.Min(level + 1, Shown.MaxLevel))));
        }
        else
        {
            // With a multiplier of 1.5, level 2 shows 3 now and 4.5 next.
            SetCurrentUpgradeEffectText(PlainEffect(level));
            SetNextUpgradeEffectText(PlainEffect(level + 1));
        }
    }

    public void SetUpgradeLevelText(string text) => upgradeLevelText?.Text = text;

    public void SetUpgradeCostText(string text) => upgradeCostText?.Text = text;

    public void SetCurrentUpgradeEffectText(string effect) => currentEffectText?.Text = Decorate(effect);

    public void SetNextUpgradeEffectText(string effect) => nextEffectText?.Text = Decorate(effect);

    private static string Money(decimal amount) => MoneyUnitConverter.GetMoneyText(amount, "", true, false);

    // Seven digits, or the rounding of the float would show.
    private string PlainEffect(int level) => $"{currentEffectMultiplier * level:G7}";

    private string Decorate(string effect) => Shown.UpgradeEffectPrefix + effect + Shown.UpgradeEffectSuffix;

    private void WriteTexts()
    {
        WriteUpgradeLevel();
        WriteUpgradeEffectText();
        WriteUpgradeCost();
    }
}
