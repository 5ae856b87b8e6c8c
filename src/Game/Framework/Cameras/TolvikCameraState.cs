namespace TolvikCore.Cameras;

/// <summary>Each value names a state of the rig's animator and gives the position of its camera among the rig's children.</summary>
public enum TolvikCameraState
{
    Preparing,
    Start,
    Game,
    BeforeBonus,
    Bonus,
    Finish,
    Special1,
    Special2,
    Special3,
}
