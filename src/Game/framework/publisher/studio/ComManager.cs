using System.Globalization;

namespace TolvikCore.Analytics;

/// <summary>The body of a play-time report; the names and their order are the wire format.</summary>
public sealed class SendData
{
    public string app_id = "";
    public string player_id = "";
    public string milli_seconds = "";
    public string os_type = "";
    public string version = "";
}

/// <summary>Reports the length of every stretch that the game spends in the foreground.</summary>
public sealed class ComManager : Component
{
    private const string Path = "/api/installations/player_play_time";

    private readonly SendData _data = new();
    private string _authorizationKey = "";
    private bool _isInFront = true;

    public static ComManager? Instance => LiveInstance<ComManager>.Value;
    public static bool EnableComManager => PublisherExtension.GetRemoteBool("v0_enable_com_manager", true);

    public DateTime StartedDatetime { get; private set; }

    public void Init(string appID, string authorizationKey)
    {
        if (Instance is not null)
        {
            RemoveComponent();
            return;
        }

        LiveInstance<ComManager>.Value = this;
        Owner.SurvivesSceneLoads = true;
        _authorizationKey = authorizationKey;
        StartedDatetime = Device.Now;
        _data.app_id = appID;
        _data.os_type = StudioBackend.Android;
        _data.version = Device.AppVersion;

        if (Device.Preferences.GetString(StudioBackend.PlayerIdKey).Length == 0)
            Device.Preferences.SetString(StudioBackend.PlayerIdKey, Guid.NewGuid().ToString());
        _data.player_id = Device.Preferences.GetString(StudioBackend.PlayerIdKey);
    }

    public void Send() => StudioBackend.Post(Path, _authorizationKey, _data);

    protected override void WhenFocusChanged(bool hasFocus)
    {
        if (Instance != this || !EnableComManager)
            return;

        _isInFront = hasFocus;
        if (hasFocus)
            StartedDatetime = Device.Now;
        else
            SendStretch();
    }

    /// <summary>Closing the game while it is in front ends a stretch as well; the host waits a moment for the post.</summary>
    protected override void WhenQuitting()
    {
        if (Instance == this && EnableComManager && _isInFront)
            SendStretch();
    }

    private void SendStretch()
    {
        // The clock may have been set back meanwhile, and the backend takes digits only.
        var milliseconds = Math.Max((Device.Now - StartedDatetime).Ticks / TimeSpan.TicksPerMillisecond, 0);
        _data.milli_seconds = milliseconds.ToString(CultureInfo.InvariantCulture);
        Send();
    }
}
