namespace TolvikGame.InGame.CarWash;

/// <summary>A nozzle: the jet that shows while it runs, and its bubbles.</summary>
public abstract class ShowerHead
{
    public required MeshRenderer skinnedMeshRenderer;
    public required ParticleEmitter bubbleParticleSystem;

    public void SetRunning(bool isRunning)
    {
        skinnedMeshRenderer.IsEnabled = isRunning;
        bubbleParticleSystem.Stop();
        if (isRunning)
            bubbleParticleSystem.Play();
    }
}

public sealed class FoamShowerHead : ShowerHead;

public sealed class WaterShowerHead : ShowerHead;

public sealed class WashRing<THead>
    where THead : ShowerHead
{
    public required THead showerHeadLeft;
    public required THead showerHeadRight;
}

public sealed class WashBrush
{
    public required Animator animator;
    public required MeshRenderer brushSkinnedMeshRenderer;
    public required ParticleEmitter brushWaterBubbleParticleSystem;
    public required Rotator rotator;
}

public sealed class SprayPole
{
    public List<ParticleEmitter> sprayList = [];
    public required Animator animator;

    public void OpenSprays() => sprayList.ForEach(static spray => spray.Play());

    public void CloseSprays() => sprayList.ForEach(static spray => spray.Stop());

    public void SetSprayColors(Color target) => sprayList.ForEach(spray => spray.StartColor = target);
}

/// <summary>Passes on the moment at which the press touches the car.</summary>
public sealed class CarVinylAnimEventHandler : Component
{
    public event Action? OnPress;

    public void FireOnPress() => OnPress?.Invoke();
}

/// <summary>Passes on the moment at which the robot hand lets go of the spoiler.</summary>
public sealed class CarSpoilerAnimEventHandler : Component
{
    public event Action? OnSpoilerConnect;

    public void FireOnSpoilerConnect() => OnSpoilerConnect?.Invoke();
}
