namespace Millrace.Engine;

public enum FingerPhase
{
    Landed,
    Moved,
    Stationary,
    Lifted,
}

/// <param name="Index">0 for the first finger on the glass.</param>
public readonly record struct Finger(int Index, FingerPhase Phase, Vector2 Position);

/// <summary>Input finger by finger. Reports wait in a queue until someone calls <see cref="Deliver"/>.</summary>
public sealed class Touchscreen
{
    /// <summary>When nobody delivers, the oldest reports make way for new ones.</summary>
    private const int Backlog = 256;

    private readonly Queue<Finger> _reports = new();
    private readonly HashSet<int> _activeFingers = [];

    public event Action<Finger>? FingerLanded;
    public event Action<Finger>? FingerMoved;
    public event Action<Finger>? FingerLifted;

    public static Touchscreen Current => Run.State<Touchscreen>();

    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            if (value)
                return;
            _reports.Clear();
            _activeFingers.Clear();
        }
    }

    /// <summary>Whether the pointer plays the first finger.</summary>
    public bool FollowsPointer { get; set; }

    /// <summary>A finger still counts while its lifting is being delivered.</summary>
    public int ActiveFingerCount => _activeFingers.Count;

    /// <summary>Where the first finger is, or last was.</summary>
    public Vector2 PrimaryPosition { get; private set; }

    public void Report(Finger finger)
    {
        if (!IsEnabled)
            return;
        if (_reports.Count == Backlog)
            _reports.Dequeue();
        _reports.Enqueue(finger);
    }

    public void Deliver()
    {
        while (_reports.TryDequeue(out var finger))
        {
            _activeFingers.Add(finger.Index);
            if (finger.Index == 0)
                PrimaryPosition = finger.Position;
            var listeners = finger.Phase switch
            {
                FingerPhase.Landed => FingerLanded,
                FingerPhase.Lifted => FingerLifted,
                _ => FingerMoved,
            };
            listeners?.Invoke(finger);
            if (finger.Phase == FingerPhase.Lifted)
                _activeFingers.Remove(finger.Index);
        }
    }

    internal void Follow(PointerDevice pointer)
    {
        if (!FollowsPointer)
            return;
        if (pointer.WasPressed)
            Report(new(0, FingerPhase.Landed, pointer.Position));
        else if (pointer.WasReleased)
            Report(new(0, FingerPhase.Lifted, pointer.Position));
        else if (pointer.IsHeld && pointer.Delta != Vector2.Zero)
            Report(new(0, FingerPhase.Moved, pointer.Position));
    }
}
