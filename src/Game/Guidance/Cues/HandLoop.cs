namespace TolvikGame.InGame.TutorialSystem;

/// <summary>Moves a hand back and forth over two points of the board, which may themselves move.</summary>
public sealed class HandLoop
{
    public const float Height = 2;

    private Tween? _leg;

    /// <param name="duration">Of the way there and back.</param>
    public void Play(SceneObject hand, SceneObject from, SceneObject to, float duration)
    {
        Stop();
        var route = hand.Find<HandRoute>();
        route?.Ends = (from, to);
        Place(0);
        Travel(isReturning: false);

        void Travel(bool isReturning)
        {
            route?.IsReturning = isReturning;
            _leg = Tween
                .Value(isReturning ? 1 : 0, isReturning ? 0 : 1, duration / 2, Place)
                .BoundTo(hand)
                .OnComplete(() => Travel(!isReturning));
        }

        void Place(float progress)
        {
            if (from.Exists() && to.Exists())
                hand.Position = Vector3.Lerp(from.Position, to.Position, progress) + Vector3.UnitY * Height;
        }
    }

    public void Stop() => _leg?.Kill();
}

/// <summary>On a hand that a <see cref="HandLoop"/> moves: tells its artwork which drag it is acting out.</summary>
public sealed class HandRoute : Component
{
    public (SceneObject From, SceneObject To)? Ends { get; internal set; }
    public bool IsReturning { get; internal set; }
}
