/*
 * Measures the time since the stored date, prices it by the upgrade's level and offers the sum in
 * a popup, plain or multiplied. InitOffline runs the steps in a fixed order: SetDiffInSeconds,
 * GetUpgrades, GetIncome, each leaving its result in a field for the next. It runs at start and
 * again a few seconds after focus returns, once rewarded ads are ready. Between offers a routine
 * rewrites the stored date every second, and losing focus stops it, so the date marks the
 * departure.
 */
using System.Globalization;

namespace TolvikGame.InGame.Offline;

/// <summary>Turns the time that the player was away into money, offered by a popup on their return.</summary>
public sealed class OfflineIncomeManager : Component
{
    private const float ReturnDelay = 5;
    private const float FillSeconds = 0.5f;
    private const string GetOnlyLabel = "Just take ";

    public required UpgradeData relatedUpgradeData;
    public required PopupDataOffer offlineOffer;

    /// <summary>The pay for an hour, by upgrade level.</summary>
    public required NewCostList relevantCostList;

    private double _diffSInSeconds;
    private decimal _offlineMoneyOfferValue;
    private bool _hasOfflineMoney;
    private bool _isInitialized;
    private Routine? _dateTimeSaverRoutine;
    private Tween? _returnDelayTween;
    private Tween? _fillTween;
    private PopupOffer? _offer;

    public int MaxTimeLimitInHours => PublisherExtension.GetRemoteInt("v3_max_offline_income_time_limit_in_hours", 10);
    public int MinTimeLimitInMinutes =>
        PublisherExtension.GetRemoteInt("v3_min_offline_income_time_limit_in_minutes", 1);
    public float Multiplier => PublisherExtension.GetRemoteFloat("v2_offline_multiplier", 2);

    private static CoreSaveData? Record => Singleton.Get<GameManager>()?.CoreSaveData;

    /// <summary>Null for a fresh record and for a text that is no date.</summary>
    private static DateTime? SavedDateTime =>
        DateTime.TryParse(Record?.DateTime, Device.Culture, out var saved) ? saved : null;

    /// <summary>
    /// While an offer waits for its claim, the stored date keeps standing for the time away: a crash before the claim
    /// then offers it again, and a claim saves the money with the new date.
    /// </summary>
    public void InitOffline()
    {
        // An offer still open from an earlier return is made again, for all of the time away.
        if (_offer is { IsOpen: true } waiting)
        {
            // Unhooked before the close, so that closing the old popup doesn't start the date
            // writer: SetDiffInSeconds still needs the old date.
            waiting.OnPopupClosedAction -= SetGameDateEverySecond;
            waiting.ClosePopup();
        }

        SetDiffInSeconds();
        GetUpgrades();
        GetIncome();
        // With no open offer nothing waits for a claim, so the date writer may start at once.
        if (_offer is { IsOpen: true } offer)
            offer.OnPopupClosedAction += SetGameDateEverySecond;
        else
            SetGameDateEverySecond();
        // Drops the ads subscription too, so a later ads-ready event doesn't run this a second
        // time for the same return.
        StopWaiting();
    }

    public void SetDiffInSeconds()
    {
        // The subtraction binds before the ??, so a missing date counts as no time away. With a
        // limit of 10 hours, 12 hours away are cut to 36000 seconds. A clock that was set back
        // gives a negative time, which GetUpgrades turns into no offer.
        var away = Device.Now - SavedDateTime ?? TimeSpan.Zero;
        _diffSInSeconds = Math.Min(away.TotalSeconds, MaxTimeLimitInHours * 3600d);
    }

    public void GetUpgrades()
    {
        if (Singleton.Get<UpgradeManager>()?.GetUpgradeData(relatedUpgradeData.upgradeName) is not { } upgrade)
            return;

        // Level 0 is priced as level 1 and then halved. At 3600 an hour, 600 seconds pay 600 from
        // level 1 on, and 300 at level 0.
        var hourly = relevantCostList.GetCost(Math.Max(upgrade.level, 1));
        _offlineMoneyOfferValue = (decimal)_diffSInSeconds * (hourly / 60 / 60);
        if (upgrade.level <= 0)
            _offlineMoneyOfferValue /= 2;
        // With a minimum of 1 minute, 59 seconds make no offer and 60 do. The test against zero
        // still holds when the remote minimum is 0 or less.
        _hasOfflineMoney = _diffSInSeconds > 0 && _diffSInSeconds / 60 >= MinTimeLimitInMinutes;
    }

    public void GetIncome()
    {
        if (!_hasOfflineMoney)
            return;

        DebugTool.Debug("Offline Enabled");
        if (offlineOffer.OpenPopup() is not { } popup)
            return;

        _offer = popup;
        // Both sums are locals that the handlers capture, so a claim pays what this popup showed
        // even if the field has changed since.
        var plain = _offlineMoneyOfferValue;
        var multiplied = plain * (decimal)Multiplier;
        popup.SetRewardedButton(MoneyText(multiplied));
        popup.SetAdditionalTextField(GetOnlyLabel + MoneyText(plain), 0);
        popup.SetAdditionalTextField(Multiplier.ToString(Device.Culture) + "X", 1);
        popup.SetAdditionalTextField(MoneyText(plain), 3);
        ShowTimeAway(popup);
        popup.AddCloseButtonAction(() => IncreaseScore(plain));
        popup.OnRewardedClaimedAction += () => IncreaseScore(multiplied);
    }

    public void IncreaseScore(decimal scoreToIncrease)
    {
        if (Singleton.Get<ScoreManager>() is not { } score)
            return;

        score.IncreaseScore(scoreToIncrease, false);
        // The date goes into the record before SaveCore, so that one save holds both the money and
        // the date.
        WriteDate();
        Singleton.Get<GameManager>()?.SaveCore();
        PublisherEvents.TolvikTransactionEvent(
            TransactionKeys.MoneyTypeDollar,
            scoreToIncrease,
            score.GameScore.Value,
            "Income_Offline"
        );
    }

    public void SetGameDateEverySecond()
    {
        // The earlier routine stops first, so only one writer runs at a time.
        _dateTimeSaverRoutine?.Stop();
        _dateTimeSaverRoutine = StartRoutine(WriteDateEverySecond());
    }

    protected override void WhenStarted()
    {
        InitOfflineOnceAdsAreReady();
        _isInitialized = true;
    }

    protected override void WhenFocusChanged(bool hasFocus)
    {
        // Either change of focus cancels a pending wait, so leaving and returning quickly doesn't
        // leave two timers running.
        StopWaiting();
        if (!hasFocus)
            NoteDeparture();
        else if (_isInitialized)
            _returnDelayTween = Tween.AfterRealTime(ReturnDelay, InitOfflineOnceAdsAreReady);
    }

    protected override void WhenDisabled()
    {
        // The fill tween would otherwise go on writing to the popup's bar after this component is
        // disabled.
        _fillTween?.Kill();
        StopWaiting();
    }

    private static string MoneyText(decimal amount) => MoneyUnitConverter.GetMoneyText(amount, "", true, false);

    private static void WriteDate() => Record?.DateTime = Device.Now.ToString(Device.Culture);

    private static IEnumerable<Wait> WriteDateEverySecond()
    {
        while (true)
        {
            WriteDate();
            yield return Wait.Seconds(1);
        }
    }

    private void InitOfflineOnceAdsAreReady()
    {
        // Only an ads manager that isn't ready yet causes a wait; without a manager the offer is
        // made at once.
        if (AdsManager.Instance is { IsRewardedAdsReady: false } ads)
            ads.OnRewardedAdsInitAction += InitOffline;
        else
            InitOffline();
    }

    private void StopWaiting()
    {
        _returnDelayTween?.Kill();
        AdsManager.Instance?.OnRewardedAdsInitAction -= InitOffline;
    }

    private void NoteDeparture()
    {
        // While the writer isn't running, the stored date still stands for time away that hasn't been offered.
        if (_dateTimeSaverRoutine is { IsRunning: true } || SavedDateTime is null)
            WriteDate();
        // With the writer stopped, leaving again within the return delay keeps the date of the
        // first departure.
        _dateTimeSaverRoutine?.Stop();
    }

    private void ShowTimeAway(PopupOffer popup)
    {
        var limit = MaxTimeLimitInHours;
        // The part after the dot is minutes, not a decimal: 5430 seconds are 90 whole minutes,
        // shown as "1.30h / 10h" under a limit of 10, and the bar fills to 90 / 600 = 0.15.
        var (hours, minutes) = Math.DivRem((int)(_diffSInSeconds / 60), 60);
        var fraction = minutes > 0 ? "." + minutes.ToString("00", CultureInfo.InvariantCulture) : "";
        popup.SetAdditionalTextField($"{hours}{fraction}h / {limit}h", 2);

        if (popup.GetAdditionalImage(0) is not { } bar)
            return;
        bar.Fill = 0;
        _fillTween = Tween.Value(0, (hours * 60 + minutes) / (limit * 60f), FillSeconds, fill => bar.Fill = fill);
    }
}
