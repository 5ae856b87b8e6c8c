namespace Millrace.Content;

/// <summary>How the board answers a prop: it pops up when new, splashes down when placed and sparkles when merged.</summary>
internal sealed class BoardEffects : SceneObject
{
    private readonly ParticleEmitter _sparkles = new()
    {
        Sprite = Icons.Sparkle,
        Burst = 28,
        Spread = 110,
        Speed = (7, 15),
        Drag = 3.5f,
        Gravity = 3,
        Lifetime = (0.5f, 0.85f),
        Size = (0.5f, 1.05f),
        Spin = (-200, 200),
        EndSize = 0.2f,
        Colors = [Palette.Energy, Color.White, Palette.Gold],
    };

    private readonly ParticleEmitter _shockwave = new()
    {
        Sprite = Icons.Ring,
        Burst = 1,
        Speed = 0,
        Lifetime = 0.35f,
        Size = 1.8f,
        EndSize = 3.4f,
        FadeFrom = 0.1f,
    };

    private readonly ParticleEmitter _splash = Puff(Palette.Foam, gravity: 14);
    private readonly ParticleEmitter _dust = Puff(Palette.Paper, gravity: 4);

    public BoardEffects(IEnumerable<MergePoint> cells)
        : base(nameof(BoardEffects))
    {
        _sparkles.AsObject().Add(_shockwave);
        Children.Add([_sparkles.Owner, _splash.AsObject(), _dust.AsObject()]);
        foreach (var cell in cells)
        {
            cell.OnPropCreated.Add(prop => Appear(cell, prop));
            cell.OnMergeableFilledPoint += Settle;
            cell.OnFused.Add(Fuse);
        }
    }

    private static ParticleEmitter Puff(Color color, float gravity) =>
        new()
        {
            Burst = 14,
            Extents = new(0.9f, 0, 0.7f),
            Spread = 65,
            Speed = (2.5f, 5),
            Drag = 2,
            Gravity = gravity,
            Lifetime = (0.3f, 0.5f),
            Size = (0.25f, 0.5f),
            EndSize = 0.3f,
            StartColor = color,
        };

    private static void Appear(MergePoint cell, MergeableObject prop)
    {
        // The cells get their voices once the board has loaded; until then props are simply there.
        if (cell.canGiveAudio)
            PropBounce.Of(prop).Pop(from: 0.4f, 0.3f, Ease.OutBack);
    }

    private static void PlayAt(ParticleEmitter emitter, Vector3 position)
    {
        emitter.Owner.Position = position;
        emitter.Play();
    }

    private void Settle(MergePoint cell)
    {
        if (cell.canGiveAudio)
            PlayAt(cell.IsWaterFilledPoint ? _splash : _dust, cell.SnapPoint.Position);
    }

    private void Fuse(MergeableObject merged)
    {
        PropBounce.Of(merged).Pop(from: 1.6f, 0.35f, Ease.OutBack);
        PlayAt(_sparkles, merged.GetTransform().Position + Vector3.UnitY * 1.6f);
    }
}

/// <summary>The one tween on a prop's size, so that a lift can take over from a pop.</summary>
internal sealed class PropBounce : Component
{
    private Tween? _tween;
    private float _size = 1;

    public static PropBounce Of(MergeableObject prop) =>
        prop.GetTransform().Find<PropBounce>() ?? prop.GetTransform().Add(new PropBounce());

    public void Pop(float from, float duration, Easing easing)
    {
        Owner.LocalScale = new(from);
        Resize(1, duration, easing);
    }

    public void Hold(float size)
    {
        if (size != _size)
            Resize(size, 0.18f, Ease.OutBack);
    }

    private void Resize(float size, float duration, Easing easing)
    {
        _size = size;
        _tween?.Kill();
        _tween = Owner.ScaleTo(size, duration).Eased(easing);
    }
}
