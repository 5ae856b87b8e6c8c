/*
 * Lets a caller play a haptic by its pattern, with no result returned.
 */
namespace Millrace.Engine;

public enum HapticPattern
{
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

public interface IHaptics
{
    void Play(HapticPattern pattern);
}
