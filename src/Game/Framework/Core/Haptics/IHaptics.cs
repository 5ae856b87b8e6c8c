namespace TolvikCore.Managers;

/// <summary>What vibrates: one of the nine preset patterns at a time.</summary>
public interface IHaptics
{
    void Play(HapticType type);
}
