/*
 * Turns the owner toward a target. The base class copies the settings when constructed and
 * computes the angles in Turn, while the three subclasses differ only in the callback that calls
 * it.
 */
namespace _Game.Scripts.InGame.Utility;

/// <summary>Does the turning for a <see cref="TargetLookAt"/>; each kind does so in a different loop.</summary>
public abstract class UpdateLookAtBase(TargetLookAt settings) : Component
{
    private readonly SceneObject? _target = settings.target;
    private readonly (bool X, bool Y, bool Z) _looks = (settings.lookAtX, settings.lookAtY, settings.lookAtZ);
    private readonly Vector3 _signs = new(
        settings.reverseX ? -1 : 1,
        settings.reverseY ? -1 : 1,
        settings.reverseZ ? -1 : 1
    );

    protected void Turn()
    {
        if (!_target.Exists())
            return;

        // The signs mirror the direction, not the angles: with reverseX, (3, 0, 4) becomes (-3, 0,
        // 4).
        var look = Rotations.LookAlong((_target.Position - Owner.Position) * _signs).ToAngles();
        var current = Owner.Angles;
        // An axis that wasn't chosen keeps its present angle.
        Owner.Angles = new(_looks.X ? look.X : current.X, _looks.Y ? look.Y : current.Y, _looks.Z ? look.Z : current.Z);
    }
}

internal sealed class FrameLookAt(TargetLookAt settings) : UpdateLookAtBase(settings)
{
    protected override void EveryFrame() => Turn();
}

internal sealed class PhysicsLookAt(TargetLookAt settings) : UpdateLookAtBase(settings)
{
    protected override void PhysicsStep() => Turn();
}

internal sealed class LateLookAt(TargetLookAt settings) : UpdateLookAtBase(settings)
{
    protected override void LateFrame() => Turn();
}
