namespace TolvikCore.InputControllers;

public static class InputSettingsKeys
{
    public const string MinDistanceToMove = "IS_min_distance_to_move";
    public const string MinSwerveDelta = "IS_min_swerve_delta";
}

public sealed class HorizontalSwerveSettings : DataAsset
{
    public float minDistanceToMove;
    public float minSwerveDelta;

    /// <summary>World distance for each pixel that the finger travels.</summary>
    public float MinDistanceToMove =>
        PublisherExtension.GetRemoteFloat(InputSettingsKeys.MinDistanceToMove, minDistanceToMove);

    /// <summary>The finger's travel, in pixels, below which nothing moves.</summary>
    public float MinSwerveDelta => PublisherExtension.GetRemoteFloat(InputSettingsKeys.MinSwerveDelta, minSwerveDelta);
}
