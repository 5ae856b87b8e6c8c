namespace TolvikCore.Utility;

/// <summary>The clips that the cues ask the audio manager for.</summary>
public static class SoundNames
{
    public const string Purchase = "Purchase";
    public const string MergeSelect = "MergeSelect";
    public const string MergeSuccess = "MergeSuccess";
    public const string Store = "SFX_ClipSample";
    public const string Pop = "Pop_2";
    public const string PropDown = "prop_down";
    public const string PropTurn = "prop-turn";
    public const string Click = "Click";
}
