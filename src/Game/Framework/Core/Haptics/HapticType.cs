/*
 * Names the vibration patterns: None is -1, so Selection to SoftImpact run from 0 to 8.
 */
namespace TolvikCore.Managers;

public enum HapticType
{
    None = -1,
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    RigidImpact,
    SoftImpact,
}
