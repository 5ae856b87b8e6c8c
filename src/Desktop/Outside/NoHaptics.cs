using TolvikCore.Managers;

namespace Millrace.Desktop;

/// <summary>A desktop has nothing that vibrates.</summary>
public sealed class NoHaptics : IHaptics
{
    public void Play(HapticType type) { }
}
