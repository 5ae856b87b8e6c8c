namespace TolvikCore.Utility;

/// <summary>Lets a scene wire a vibration to an event.</summary>
public sealed class PlayFxTarget : Component
{
    public void PlayClick() => PlayFx.PlayHaptic(HapticType.SoftImpact);
}
