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

    /// <summary>
    /// The preference that holds how far the stored date was written behind its moment, so that a later launch tells
    /// the time owed from the time away even when the clock has been turned back meanwhile.
    /// </summary>
    private const string UnpaidSecondsKey = "OfflineUnpaidSeconds";

    public required UpgradeData relatedUpgradeData;
    public required PopupDataOffer offlineOffer;

    /// <summary>The pay for an hour, by upgrade level.</summary>
    public required NewCostList relevantCostList;

    /// <summary>The seconds that the offer covers: each absence since the last claim, capped on its own.</summary>
    private double _diffSInSeconds;

    /// <summary>
    /// Time away that has been measured and not yet paid, the open offer's included. The stored date is kept this far
    /// behind now, so that a quit or a crash brings it back, and a claim takes off only the seconds that it covered.
    /// </summary>
    private double _unpaidSeconds;
    private decimal _offlineMoneyOfferValue;
    private bool _hasOfflineMoney;
    private bool _isInitialized;
    private Routine? _dateTimeSaverRoutine;
    private Routine? _adWaitRoutine;
    private Tween? _returnDelayTween;
    private Tween? _fillTween;

    /// <summary>The offer open or waiting its turn, until it is claimed or made again.</summary>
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
        // An offer left open from an earlier return, or still waiting its turn, is made again for all of the time away;
        // when the return brought no more, it stays as it is.
        var isOfferOpen = _offer is { IsOpen: true } or { IsWaiting: true };
        if (!isOfferOpen || _unpaidSeconds != _diffSInSeconds)
        {
            if (isOfferOpen)
                _offer!.ClosePopup();
            _offer = null;

            SetDiffInSeconds();
            GetUpgrades();
            GetIncome();

            // Time away that no offer covers is done with once it has been looked at.
            Owe(_offer is null ? 0 : _diffSInSeconds);
        }
        SetGameDateEverySecond();
        StopWaiting();
    }

    /// <summary>Each absence was capped as it was measured: one left beside an open offer is paid in full.</summary>
    public void SetDiffInSeconds() => _diffSInSeconds = _unpaidSeconds;

    public void GetUpgrades()
    {
        _hasOfflineMoney = false;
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

        _offer = popup;
        var plain = _offlineMoneyOfferValue;
        var multiplied = ScoreManager.Times(plain, Multiplier);
        popup.SetRewardedButton(MoneyText(multiplied));
        popup.SetAdditionalTextField(GetOnlyLabel + MoneyText(plain), 0);
        popup.SetAdditionalTextField(Multiplier.ToString(Device.Culture) + "X", 1);
        popup.SetAdditionalTextField(MoneyText(plain), 3);
        ShowTimeAway(popup);

        var seconds = _diffSInSeconds;
        var isClaimed = false;
        popup.AddCloseButtonAction(() => Claim(plain));
        popup.OnRewardedClaimedAction += () => Claim(multiplied);

        // A claim pays at once, whatever came since the offer was made, and only for the seconds that it covers.
        void Claim(decimal amount)
        {
            if (isClaimed)
                return;
            isClaimed = true;
            Owe(Math.Max(_unpaidSeconds - seconds, 0));
            if (_offer == popup)
                _offer = null;
            IncreaseScore(amount);
        }
    }

    public void IncreaseScore(decimal scoreToIncrease)
    {
        if (Singleton.Get<ScoreManager>() is not { } score)
            return;

        score.IncreaseScore(scoreToIncrease, false);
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
        _unpaidSeconds = StoredUnpaidSeconds;

        // The player came back when the game was launched, not when its first scenes had loaded.
        MeasureTimeAway(Device.Now - TimeSpan.FromSeconds(Time.RealNow));
        SetGameDateEverySecond();
        InitOfflineOnceAdsAreReady();
        _isInitialized = true;
    }

    protected override void WhenFocusChanged(bool hasFocus)
    {
        StopWaiting();
        if (!hasFocus)
        {
            _dateTimeSaverRoutine?.Stop();
            WriteDate();
        }
        else if (_isInitialized)
        {
            // Measured at once: the seconds played before the popup comes are no time away.
            MeasureTimeAway(Device.Now);
            SetGameDateEverySecond();
            _returnDelayTween = Tween.AfterRealTime(ReturnDelay, InitOfflineOnceAdsAreReady);
        }
    }

    protected override void WhenQuitting() => WriteDate();

    protected override void WhenDisabled()
    {
        _fillTween?.Kill();
        StopWaiting();
    }

    private static string MoneyText(decimal amount) => MoneyUnitConverter.GetMoneyText(amount, "", true, false);

    /// <summary>Dates the departure back by the time not yet paid, so that it is offered later and only once.</summary>
    private void WriteDate() =>
        Record?.DateTime = (Device.Now - TimeSpan.FromSeconds(_unpaidSeconds)).ToString(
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
    /// What was owed when the stored date was written; nothing for a save that has no date, or that was written before
    /// the game kept this.
    /// </summary>
    private static double StoredUnpaidSeconds =>
        SavedDateTime is not null
        && double.TryParse(
            Device.Preferences.GetString(UnpaidSecondsKey),
            NumberStyles.Float,
            CultureInfo.InvariantCulture,
            out var seconds
        )
        && double.IsFinite(seconds)
            ? Math.Max(seconds, 0)
            : 0;

    /// <summary>
    /// The stored date stands for the time not yet paid and the time away since. An absence counts on its own: not at
    /// all short of the minimum, and at most the cap. A clock turned back adds nothing, and takes nothing from what was
    /// owed.
    /// </summary>
    /// <remarks>
    /// To the millisecond: the launch is dated by the frames played since, which keep time a little apart from the
    /// wall clock, and two hours must not read as 1.59h.
    /// </remarks>
    private void MeasureTimeAway(DateTime back)
    {
        var away = back - SavedDateTime is { } sinceSaved ? Math.Round(sinceSaved.TotalSeconds - _unpaidSeconds, 3) : 0;
        var counted = Math.Min(away, MaxTimeLimitInHours * 3600d);
        Owe(_unpaidSeconds + (counted > 0 && away / 60 >= MinTimeLimitInMinutes ? counted : 0));
    }

    /// <summary>Keeps what is owed, and the date that stands for it, together on the disk.</summary>
    private void Owe(double seconds)
    {
        _unpaidSeconds = seconds;
        Device.Preferences.SetString(UnpaidSecondsKey, seconds.ToString("R", CultureInfo.InvariantCulture));
        WriteDate();
        Singleton.Get<GameManager>()?.SaveCore();
    }

    /// <summary>
    /// The offer is made again once the ad of the open one is over, so that the ad pays what it was watched for and
    /// the new offer covers only the rest; and once a rewarded ad can be offered at all.
    /// </summary>
    private void InitOfflineOnceAdsAreReady()
    {
        if (IsAdOfTheOfferShowing)
        {
            _adWaitRoutine = StartRoutine(AfterTheAd());
            return;
        }

        if (AdsManager.Instance is { IsRewardedAdsReady: false } ads)
            ads.OnRewardedAdsInitAction += InitOffline;
        else
            InitOffline();
    }

    private bool IsAdOfTheOfferShowing =>
        _offer is not null
        && AdsManager.Instance is { IsRewardedAdShowing: true, CurrentAdReward: OfferAdReward reward }
        && reward.View == _offer;

    private IEnumerable<Wait> AfterTheAd()
    {
        while (IsAdOfTheOfferShowing)
            yield return Wait.NextFrame;
        InitOfflineOnceAdsAreReady();
    }

    private void StopWaiting()
    {
        _returnDelayTween?.Kill();
        _adWaitRoutine?.Stop();
        AdsManager.Instance?.OnRewardedAdsInitAction -= InitOffline;
    }

    private void ShowTimeAway(PopupOffer popup)
    {
        var limit = MaxTimeLimitInHours;
        var (hours, minutes) = Math.DivRem((int)(_diffSInSeconds / 60), 60);
        if (hours >= limit)
            minutes = 0;
        var fraction = minutes > 0 ? "." + minutes.ToString("00", CultureInfo.InvariantCulture) : "";
        popup.SetAdditionalTextField($"{hours}{fraction}h / {limit}h", 2);

        if (popup.GetAdditionalImage(0) is not { } bar)
            return;
        bar.Fill = 0;
        var full = Math.Clamp((hours * 60 + minutes) / (limit * 60f), 0, 1);
        _fillTween = Tween.Value(0, full, FillSeconds, fill => bar.Fill = fill);
    }
}
