namespace Millrace.Engine;

/// <summary>The everyday tweens. Each starts from where its target is when it begins to play, and is bound to it.</summary>
public static class ObjectTweens
{
    public static Tween MoveTo(this SceneObject target, Vector3 position, float duration) =>
        Tween.To(() => target.Position, value => target.Position = value, position, duration).BoundTo(target);

    public static Tween MoveLocalTo(this SceneObject target, Vector3 position, float duration) =>
        Tween.To(() => target.LocalPosition, value => target.LocalPosition = value, position, duration).BoundTo(target);

    /// <summary>Moves along one world axis and leaves the others to whoever else moves the target.</summary>
    public static Tween MoveTo(this SceneObject target, Axis axis, float coordinate, float duration) =>
        AxisTween(() => target.Position, value => target.Position = value, axis, coordinate, duration).BoundTo(target);

    public static Tween MoveLocalTo(this SceneObject target, Axis axis, float coordinate, float duration) =>
        AxisTween(() => target.LocalPosition, value => target.LocalPosition = value, axis, coordinate, duration)
            .BoundTo(target);

    public static Tween ScaleTo(this SceneObject target, Vector3 scale, float duration) =>
        Tween.To(() => target.LocalScale, value => target.LocalScale = value, scale, duration).BoundTo(target);

    public static Tween ScaleTo(this SceneObject target, float scale, float duration) =>
        target.ScaleTo(new Vector3(scale), duration);

    /// <summary>Turns the short way to the given local angles.</summary>
    public static Tween RotateLocalTo(this SceneObject target, Vector3 angles, float duration)
    {
        Quaternion? from = null;
        var to = Rotations.FromAngles(angles);
        return Tween
            .Value(0, 1, duration, t => target.LocalRotation = Quaternion.Slerp(from ??= target.LocalRotation, to, t))
            .BoundTo(target);
    }

    /// <summary>Fades the element with all its children.</summary>
    public static Tween FadeTo(this UiElement target, float opacity, float duration) =>
        Tween.To(() => target.Opacity, value => target.Opacity = value, opacity, duration).BoundTo(target);

    /// <summary>Fades the graphic's own colour only.</summary>
    public static Tween FadeColorTo(this Graphic target, float alpha, float duration) =>
        Tween
            .To(() => target.Color.A, value => target.Color = target.Color.WithAlpha(value), alpha, duration)
            .BoundTo(target);

    /// <summary>Swells by <paramref name="punch"/> and swings back to where it began.</summary>
    /// <param name="vibrato">Swings a second; there is always at least one.</param>
    /// <param name="elasticity">How far, from 0 to 1, it swings past its starting scale.</param>
    public static Tween PunchScale(
        this SceneObject target,
        Vector3 punch,
        float duration,
        int vibrato = 10,
        float elasticity = 1
    )
    {
        var swings = Math.Max(1, (int)(vibrato * duration) - 1);
        var offsets = Enumerable
            .Range(0, swings)
            .Select(i => punch * (1 - (float)i / swings) * (i % 2 == 0 ? 1 : -Maths.Clamp01(elasticity)));
        return Wobble(() => target.LocalScale, value => target.LocalScale = value, offsets, duration).BoundTo(target);
    }

    /// <param name="randomness">How far, in degrees, each jolt may stray from straight back.</param>
    public static Tween ShakeScale(
        this SceneObject target,
        float duration,
        float strength,
        int vibrato = 10,
        float randomness = 90
    )
    {
        var jolts = Jolts(duration, strength, vibrato, randomness);
        return Wobble(() => target.LocalScale, value => target.LocalScale = value, jolts, duration).BoundTo(target);
    }

    public static Tween ShakeRotation(
        this SceneObject target,
        float duration,
        float strength,
        int vibrato = 10,
        float randomness = 90
    )
    {
        var jolts = Jolts(duration, strength, vibrato, randomness);
        return Wobble(() => target.LocalAngles, value => target.LocalAngles = value, jolts, duration).BoundTo(target);
    }

    private static Tween AxisTween(Func<Vector3> read, Action<Vector3> write, Axis axis, float to, float duration) =>
        Tween.To(() => read()[(int)axis], value => write(read().WithElement((int)axis, value)), to, duration);

    private static IEnumerable<Vector3> Jolts(float duration, float strength, int vibrato, float randomness)
    {
        var count = Math.Max(2, (int)(vibrato * duration));
        var direction = Dice.Cosmetic.InsideBox(Vector3.One).Normalized();
        for (var i = 0; i < count; i++)
        {
            yield return direction * strength * (1 - (float)i / count);
            direction = Vector3.Transform(-direction, Rotations.FromAngles(Dice.Cosmetic.InsideBox(new(randomness))));
        }
    }

    private static Tween Wobble(Func<Vector3> read, Action<Vector3> write, IEnumerable<Vector3> offsets, float duration)
    {
        Vector3[] stops = [Vector3.Zero, .. offsets, Vector3.Zero];
        Vector3? rest = null;
        return Tween.Value(0, stops.Length - 1, duration, Show).Eased(Ease.Linear);

        void Show(float position)
        {
            var leg = Math.Min((int)position, stops.Length - 2);
            write((rest ??= read()) + Vector3.Lerp(stops[leg], stops[leg + 1], Ease.OutQuad(position - leg)));
        }
    }
}
