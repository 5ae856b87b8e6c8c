using System.Globalization;

namespace TolvikGame.InGame.Offline;

/// <summary>Turns the time that the player was away into money, offered by a popup on their return.</summary>
public sealed class OfflineIncomeManager : Component
{
    private const float ReturnDelay = 5;
    private const float FillSeconds = 0.5f;
    private const string GetOnlyLabel = "Just take ";

    /// <summary>The same text whatever the device's language, so that a save moves between devices.</summary>
    private const string DateFormat = "o";

    public required UpgradeData relatedUpgradeData;
    public required PopupDataOffer offlineOffer;

    /// <summary>The pay for an hour, by upgrade level.</summary>
    public required NewCostList relevantCostList;

    private double _diffSInSeconds;

    /// <summary>Time away that has been measured but not yet paid: the popup waits for ads, or for its claim.</summary>
    private double _unofferedSeconds;
    private decimal _offlineMoneyOfferValue;
    private bool _hasOfflineMoney;
    private bool _isInitialized;
    private Routine? _dateTimeSaverRoutine;
    private Tween? _returnDelayTween;
    private Tween? _fillTween;
    private PopupOffer? _offer;

    public int MaxTimeLimitInHours => MergeRemoteKeys.MaxOfflineIncomeHours.Value;
    public int MinTimeLimitInMinutes => MergeRemoteKeys.MinOfflineIncomeMinutes.Value;
    public float Multiplier => MergeRemoteKeys.OfflineMultiplier.Value;

    private static CoreSaveData? Record => Singleton.Get<GameManager>()?.CoreSaveData;

    /// <summary>
    /// Null for a fresh record and for a text that is no date. Earlier versions wrote the date in the device's own
    /// culture, which is still read on the same device.
    /// </summary>
    private static DateTime? SavedDateTime =>
        DateTime.TryParseExact(
            Record?.DateTime,
            DateFormat,
            CultureInfo.InvariantCulture,
            DateTimeStyles.RoundtripKind,
            out var saved
        ) || DateTime.TryParse(Record?.DateTime, Device.Culture, out saved)
            ? saved
            : null;

    public void InitOffline()
    {
        SetDiffInSeconds();
        GetUpgrades();
        _unofferedSeconds = 0;
        GetIncome();
        SetGameDateEverySecond();
        StopWaiting();
    }

    public void SetDiffInSeconds()
    {
        var away = Device.Now - SavedDateTime ?? TimeSpan.Zero;
        _diffSInSeconds = Math.Min(away.TotalSeconds, MaxTimeLimitInHours * 3600d);
    }

    public void GetUpgrades()
    {
        if (Singleton.Get<UpgradeManager>()?.GetUpgradeData(relatedUpgradeData.upgradeName) is not { } upgrade)
            return;

        var hourly = relevantCostList.GetCost(Math.Max(upgrade.level, 1));
        _offlineMoneyOfferValue = (decimal)_diffSInSeconds * (hourly / 60 / 60);
        if (upgrade.level <= 0)
            _offlineMoneyOfferValue /= 2;
        _hasOfflineMoney = _diffSInSeconds > 0 && _diffSInSeconds / 60 >= MinTimeLimitInMinutes;
    }

    public void GetIncome()
    {
        if (!_hasOfflineMoney)
            return;

        DebugTool.Debug("Offline Enabled");
        if (offlineOffer.OpenPopup() is not { } popup)
            return;

        // Until it is claimed, the offer stays time away: a crash meanwhile brings it back.
        _offer = popup;
        _unofferedSeconds = Math.Max(_diffSInSeconds, 0);
        WriteDate();

        var plain = _offlineMoneyOfferValue;
        var multiplied = ScoreManager.Times(plain, Multiplier);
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
        _unofferedSeconds = 0;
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
        StopWaiting();
        if (!hasFocus)
            NoteDeparture();
        else if (_isInitialized)
            _returnDelayTween = Tween.AfterRealTime(ReturnDelay, InitOfflineOnceAdsAreReady);
    }

    protected override void WhenDisabled()
    {
        _fillTween?.Kill();
        StopWaiting();
    }

    private static string MoneyText(decimal amount) => MoneyUnitConverter.GetMoneyText(amount, "", true, false);

    /// <summary>Dates the departure back by the time not yet offered, so that it is offered later and only once.</summary>
    private void WriteDate() =>
        Record?.DateTime = (Device.Now - TimeSpan.FromSeconds(_unofferedSeconds)).ToString(
            DateFormat,
            CultureInfo.InvariantCulture
        );

    private IEnumerable<Wait> WriteDateEverySecond()
    {
        while (true)
        {
            WriteDate();
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>
    /// The time away is measured and the date kept from now on, even when the popup has to wait for ads: the minutes
    /// played meanwhile are no time away.
    /// </summary>
    private void InitOfflineOnceAdsAreReady()
    {
        // An offer left open from an earlier return, or still waiting its turn, is made again for all of the time away.
        if (_offer is { IsOpen: true } or { IsWaiting: true })
            _offer.ClosePopup();

        if (AdsManager.Instance is not { IsRewardedAdsReady: false } ads)
        {
            InitOffline();
            return;
        }

        SetDiffInSeconds();
        GetUpgrades();
        _unofferedSeconds = Math.Max(_diffSInSeconds, 0);
        SetGameDateEverySecond();
        ads.OnRewardedAdsInitAction += OfferWhenAdsAreReady;
    }

    private void OfferWhenAdsAreReady()
    {
        StopWaiting();
        _unofferedSeconds = 0;
        WriteDate();
        GetIncome();
    }

    private void StopWaiting()
    {
        _returnDelayTween?.Kill();
        AdsManager.Instance?.OnRewardedAdsInitAction -= OfferWhenAdsAreReady;
    }

    private void NoteDeparture()
    {
        // While the writer isn't running, the stored date still stands for time away that hasn't been offered.
        if (_dateTimeSaverRoutine is { IsRunning: true } || SavedDateTime is null)
            WriteDate();
        _dateTimeSaverRoutine?.Stop();
    }

    private void ShowTimeAway(PopupOffer popup)
    {
        var limit = MaxTimeLimitInHours;
        var (hours, minutes) = Math.DivRem((int)(_diffSInSeconds / 60), 60);
        var fraction = minutes > 0 ? "." + minutes.ToString("00", CultureInfo.InvariantCulture) : "";
        popup.SetAdditionalTextField($"{hours}{fraction}h / {limit}h", 2);

        if (popup.GetAdditionalImage(0) is not { } bar)
            return;
        bar.Fill = 0;
        _fillTween = Tween.Value(0, (hours * 60 + minutes) / (limit * 60f), FillSeconds, fill => bar.Fill = fill);
    }
}
