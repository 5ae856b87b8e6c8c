namespace TolvikCore.Utility;

/// <summary>Who the game is to the studio's backend. Both values are configuration, which the host supplies.</summary>
public sealed class TolvikPlatformSettings : DataAsset
{
    public const string ResourceName = "TolvikPlatformSettings";

    public string appId = "";
    public string authorizationKey = "";

    public string AppID => appId;
    public string AuthorizationKey => authorizationKey;
}
