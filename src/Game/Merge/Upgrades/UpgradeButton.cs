/*
 * Ties one button to the manager's copy of an upgrade. WhenCreated finds the copy by name, fills
 * the texts and listens to both the upgrade and the score; a change in either runs
 * CheckHaveMoneySetButtonStatus, which settles whether a click counts. Upgrade then takes the ad
 * or the money path, and both lead to the data's own Upgrade, whose event brings the new level
 * back here.
 */
namespace TolvikGame.InGame.UpgradeSystem;

/// <summary>Shows one upgrade and buys its next level, with money or with a rewarded ad.</summary>
public sealed partial class UpgradeButton : Component
{
    /// <summary>The asset whose name picks the manager's copy.</summary>
    public required UpgradeData upgradeData;
    public required Button upgradeButton;

    /// <summary>Shown while the button is disabled.</summary>
    public List<SceneObject> disableObjectList = [];
    public bool isRewarded;

    /// <summary>
    /// Null until the manager's copy is found; without it, clicks and checks do nothing.
    /// </summary>
    private UpgradeData? _upgradeData;
    private ScoreManager? _scoreManager;
    private bool _canInteract;

    public void Upgrade()
    {
        if (!_canInteract || _upgradeData is not { } upgrade)
            return;

        if (isRewarded)
            BuyWithAd(upgrade);
        else
            BuyWithMoney(upgrade);
    }

    /// <summary>
    /// The level is there to fit the event; the texts read it from the data.
    /// </summary>
    public void SetAfterUpgradeValues(int level)
    {
        WriteTexts();
        CheckHaveMoneySetButtonStatus();
    }

    public void CheckHaveMoneySetButtonStatus()
    {
        if (_upgradeData is not { } upgrade)
            return;

        // An ad costs no money, so the score is not asked. Without a ScoreManager a money button
        // keeps the state it had.
        if (isRewarded)
            SetInteractable(!upgrade.IsMaxed);
        else if (_scoreManager is { } score)
            SetInteractable(!upgrade.IsMaxed && score.GameScore.Value >= upgrade.Cost);
    }

    public void EnableButton() => SetInteractable(true);

    public void DisableButton() => SetInteractable(false);

    protected override void WhenCreated()
    {
        if (Singleton.Get<UpgradeManager>()?.GetUpgradeData(upgradeData.upgradeName) is not { } upgrade)
            return;

        upgradeButton.OnClick.Add(Upgrade);
        InitValuesFromData(upgrade);
        upgrade.OnUpgrade += SetAfterUpgradeValues;
        _scoreManager = Singleton.Get<ScoreManager>();
        _scoreManager?.GameScore.OnValueChanged += CheckHaveMoneySetButtonStatus;
        CheckHaveMoneySetButtonStatus();
    }

    protected override void WhenEnabled() => CheckHaveMoneySetButtonStatus();

    protected override void WhenDestroyed()
    {
        _upgradeData?.OnUpgrade -= SetAfterUpgradeValues;
        _scoreManager?.GameScore.OnValueChanged -= CheckHaveMoneySetButtonStatus;
    }

    /// <summary>
    /// With no ads manager the upgrade is given at once. A failed ad has no action to run, so the
    /// level stays.
    /// </summary>
    private static void BuyWithAd(UpgradeData upgrade)
    {
        // The rise saves itself, through the manager.
        if (AdsManager.Instance is { } ads)
            ads.PlayRewardedAd(new UpgradeAdReward(upgrade.Upgrade, null, upgrade.UpgradeName));
        else
            upgrade.Upgrade();
    }

    private void BuyWithMoney(UpgradeData upgrade)
    {
        // The price is read before Upgrade raises the level, after which Cost is that of the
        // following level.
        _scoreManager?.Spend(upgrade.Cost, "Spend_Upgrade_" + upgrade.UpgradeName);
        Singleton.Get<GameManager>()?.SaveCore();
        PublisherEvents.TolvikEvent(
            "upgrade_purchased_with_money",
            TolvikParams.New().Set("upgrade_name", upgrade.UpgradeName)
        );
        upgrade.Upgrade();
    }

    private void SetInteractable(bool canInteract)
    {
        upgradeButton.IsInteractable = _canInteract = canInteract;
        foreach (var shade in disableObjectList)
            shade.IsActive = !canInteract;
    }
}
