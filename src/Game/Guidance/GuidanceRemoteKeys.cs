/*
 * Declares the remotely set values of the tutorials and the hint helper, each with its default
 * beside its key; UserHelper copies the helper's values once, in EndInitialization, so a later
 * change doesn't reach a helper that is already running.
 */
namespace TolvikGame.InGame.TutorialSystem;

/// <summary>The remote keys of the tutorials and the hint helper. Which area comes first is the world's.</summary>
public static class GuidanceRemoteKeys
{
    public static readonly RemoteBool IsLongTutorial = new("v5_is_long_tutorial", false);
    public static readonly RemoteBool IsZoomActivateInTutorial = new("v5_is_zoom_activate_in_tutorial", true);

    // The hint helper.
    public static readonly RemoteBool UseUserHelper = new("v4_use_user_helper", true);
    /// <summary>
    /// Seconds without a move before its hint is due, counted only while no hint or cooldown runs.
    /// </summary>
    public static readonly RemoteFloat UserHelperPropositionTime = new("v4_user_helper_proposition_time", 30);
    public static readonly RemoteFloat UserHelperTimeToBeSeen = new("v4_user_helper_time_to_be_seen", 5);
    /// <summary>
    /// Inclusive: at 10, a player of level 10 still gets the merge hint and one of level 11
    /// doesn't.
    /// </summary>
    public static readonly RemoteInt UserHelperMaxHelpLevel = new("v4_user_helper_max_help_level", 10);
    public static readonly RemoteInt UserHelperClickMaxHelpLevel = new("v4_user_helper_click_max_help_level", 10);
    public static readonly RemoteInt UserHelperInventoryMaxHelpLevel = new(
        "v5_user_helper_inventory_max_help_level",
        10
    );
    public static readonly RemoteInt UserHelperButtonMaxHelpLevel = new("v5_user_helper_button_max_help_level", 10);
}
