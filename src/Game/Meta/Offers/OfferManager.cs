using static TolvikEssential.PopupSystem.OfferRemoteKeys;

namespace TolvikEssential.PopupSystem;

/// <summary>Spawns the mini offers, and lets waiting popups on screen one at a time.</summary>
public sealed class OfferManager : ManagerBase
{
    private static readonly Vector3 OffScreenShift = new(900, 0, 0);

    public SceneObject? cooldownOfferSpawnRoot;

    /// <summary>How many popups may wait in the queue.</summary>
    public int maxCooldownCount = OfferRemoteKeys.MultipleOfferMaxOfferCount.Default;
    public int popupShowDelay = OfferRemoteKeys.MultipleOfferDelayDuration.Default;
    public SceneObject? miniOfferSpawnRoot;
    public PopupMiniOfferData? moneyMiniOffer;
    public PopupMiniOfferData? overflowMiniOfferData;
    public PopupMiniOfferData? vipMiniOfferData;

    private CameraAreaManager? _areaManager;
    private bool _isQueueStopped;
    private bool _isRequestAttempt;
    private bool _isQueueFilled;

    public Queue<Action> WaitingPopupsQueue { get; } = new();
    public PopupOffer? CurrentShownPopup { get; set; }
    public bool IsHidden { get; private set; }
    public Dictionary<string, Action> ActionDict { get; } = [];
    public Dictionary<string, PopupOffer> SpawnedMiniOffersDict { get; } = [];

    public override void Construct()
    {
        base.Construct();
        MakeSingleton<OfferManager>();
        Configure(
            moneyMiniOffer,
            MoneyGeneralSettingsKey,
            MoneyOfferFadeKey,
            MoneyOfferStartDelayKey,
            MoneyOfferRespawnKey
        );
        Configure(
            overflowMiniOfferData,
            OverflowGeneralSettingsKey,
            OverflowOfferFadeKey,
            OverflowOfferStartDelayKey,
            OverflowOfferRespawnKey
        );
        Configure(vipMiniOfferData, VipGeneralSettingsKey, VipOfferFadeKey, VipOfferStartDelayKey, VipOfferRespawnKey);
    }

    public override void EndInitialization()
    {
        base.EndInitialization();
        if (Singleton.Get<GameManager>() is not { } game)
            return;

        if (game.CoreSaveData.TutorialComplete)
            ShowMiniOffers();
        else
            game.OnTutorialComplete += ShowMiniOffers;

        _areaManager = game.HasEnergySystem ? Singleton.Get<CameraAreaManager>() : null;
        _areaManager?.OnChangeArea += OnChangeArea;
    }

    public void SetAction(Action action, string key) => ActionDict[key] = action;

    public Action? GetAction(string key) => ActionDict.GetValueOrDefault(key);

    /// <summary>Lets a call that opens a popup wait its turn. It is dropped when the queue is full.</summary>
    public void QueuePopup(Action action)
    {
        if (WaitingPopupsQueue.Count < OfferRemoteKeys.MultipleOfferMaxOfferCount.Value)
            WaitingPopupsQueue.Enqueue(action);
    }

    /// <summary>Sends the oldest waiting popup on its way, unless one already is.</summary>
    public void ShowQueuePop()
    {
        if (WaitingPopupsQueue.Count == 0 || _isQueueFilled)
            return;
        if (_isQueueStopped)
        {
            _isRequestAttempt = true;
            return;
        }

        _isQueueFilled = true;
        var open = WaitingPopupsQueue.Dequeue();
        var timer = new TolvikTimer(this, OfferRemoteKeys.MultipleOfferDelayDuration.Value);
        timer.OnTickingEndAction += () =>
        {
            _isQueueFilled = false;
            open();
        };
    }

    public void StopQueue() => _isQueueStopped = true;

    public void StartQueue()
    {
        _isQueueStopped = false;
        if (_isRequestAttempt)
            ShowQueuePop();
        _isRequestAttempt = false;
    }

    public void HideMiniOffersRoot() => SetHidden(true);

    public void ShowMiniOffersRoot() => SetHidden(false);

    protected override void WhenDisabled() => _areaManager?.OnChangeArea -= OnChangeArea;

    private static void Configure(
        PopupMiniOfferData? data,
        RemoteString general,
        RemoteString fade,
        RemoteString delay,
        RemoteString respawn
    )
    {
        data?.SetGeneralSettings(general);
        data?.SetFadeRemote(fade);
        data?.SetStartDelayRemote(delay);
        data?.SetRespawnRemote(respawn);
    }

    /// <summary>The mini offers stay where they are in both areas.</summary>
    private void OnChangeArea(bool isCustomerArea) { }

    private void SetHidden(bool isHidden)
    {
        if (isHidden == IsHidden)
            return;

        IsHidden = isHidden;
        var shift = isHidden ? OffScreenShift : -OffScreenShift;
        cooldownOfferSpawnRoot?.Position += shift;
        miniOfferSpawnRoot?.Position -= shift;
    }

    private void ShowMiniOffers()
    {
        ShowMiniOffer(MiniOfferKeys.OverflowMiniKey, overflowMiniOfferData);
        ShowMiniOffer(
            MiniOfferKeys.MoneyX2MiniKey,
            moneyMiniOffer,
            claimAction: () => OfferStatic.MoneyMultiplier = OfferStatic.MostMoneyMultiplier,
            durationEndAction: () => OfferStatic.MoneyMultiplier = 1
        );
    }

    private void ShowMiniOffer(
        string kind,
        PopupMiniOfferData? data,
        Action? claimAction = null,
        Action? durationEndAction = null
    )
    {
        if (SpawnedMiniOffersDict.ContainsKey(kind) || data?.OpenPopup(miniOfferSpawnRoot) is not { } view)
            return;

        SpawnedMiniOffersDict[kind] = view;
        view.OnRewardedClaimedAction += () =>
        {
            GetAction(MiniOfferKeys.ClaimKey + kind)?.Invoke();
            view.GetAdditionalAction(MiniOfferKeys.ClaimKey + kind)?.Invoke();
            claimAction?.Invoke();
        };
        view.SetAdditionalAction(() => durationEndAction?.Invoke(), MiniOfferKeys.DurationEndKey + kind);
    }
}
