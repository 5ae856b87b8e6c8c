namespace TolvikCore.InputControllers;

/// <summary>The swerve settings' keys; each defaults to the settings asset's own value.</summary>
public static class InputSettingsKeys
{
    public static readonly AuthoredRemoteFloat MinDistanceToMove = new("IS_min_distance_to_move");
    public static readonly AuthoredRemoteFloat MinSwerveDelta = new("IS_min_swerve_delta");
}

public sealed class HorizontalSwerveSettings : DataAsset
{
    public float minDistanceToMove;
    public float minSwerveDelta;

    /// <summary>World distance for each pixel that the finger travels.</summary>
    public float MinDistanceToMove => InputSettingsKeys.MinDistanceToMove.Read(minDistanceToMove);

    /// <summary>The finger's travel, in pixels, below which nothing moves.</summary>
    public float MinSwerveDelta => InputSettingsKeys.MinSwerveDelta.Read(minSwerveDelta);
}
