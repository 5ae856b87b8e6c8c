namespace _Game.Scripts.InGame;

/// <summary>Answers a press on the world with particles where it lands.</summary>
public sealed class TouchParticleManager : ManagerBase
{
    /// <summary>A press on this layer plays <see cref="clickParticle"/>, and one on any other the normal particle.</summary>
    public const int SplashLayer = 12;

    public LayerMask particleLayer;
    public required ParticleEmitter clickParticle;
    public required ParticleEmitter clickNormalParticle;

    private Camera? _mainCamera;

    public override void Construct()
    {
        base.Construct();
        _mainCamera = Camera.Main;
    }

    protected override void EveryFrame()
    {
        if (!Pointer.WasPressed || _mainCamera is null || Ui.IsOver(Pointer.Position))
            return;
        if (!Physics.Raycast(_mainCamera.ScreenToRay(Pointer.Position), particleLayer, out var hit))
            return;

        var particle = hit.Collider.Owner.Layer == SplashLayer ? clickParticle : clickNormalParticle;
        particle.Owner.Position = hit.Point;
        particle.Play();
    }
}
