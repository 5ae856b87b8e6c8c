namespace TolvikCore;

/// <summary>Hands over to the next scene in build order after a delay.</summary>
public sealed class LogoScreen : Component
{
    public float delayTime = 2;

    protected override void WhenStarted() => CallAfter(delayTime, () => Scene.Load(Scene.BuildIndex + 1));
}
