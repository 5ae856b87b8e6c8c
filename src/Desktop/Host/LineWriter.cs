namespace Millrace.Desktop;

/// <summary>
/// Appends the lines of the log and the event log away from the game's thread, so that a slow or stalled disk never
/// holds up a frame. Each file has its own bounded queue, and its own writer while it has lines waiting, so that one
/// stalled file holds up no other. While a queue is full, new lines are dropped and counted, never waited for.
/// </summary>
public sealed class LineWriter
{
    /// <summary>Lines of one file that may wait for the disk at once, far more than a healthy disk lets pile up.</summary>
    public const int Capacity = 4096;

    private readonly object _gate = new();

    /// <summary>The sinks whose writers are at work.</summary>
    private readonly HashSet<Sink> _writing = [];

    private LineWriter() { }

    /// <summary>The process has one, whichever runs come and go.</summary>
    public static LineWriter Shared { get; } = new();

    /// <summary>Waits until every line taken before the call is written or has failed. False when the disk took
    /// longer than <paramref name="timeout"/>.</summary>
    public bool Drain(TimeSpan timeout)
    {
        var deadline = DateTime.UtcNow + timeout;
        lock (_gate)
        {
            var wanted = _writing.Select(sink => (Sink: sink, sink.Taken)).ToList();
            while (wanted.Any(sink => sink.Sink.Done < sink.Taken))
            {
                var left = deadline - DateTime.UtcNow;
                if (left <= TimeSpan.Zero)
                    return false;
                Monitor.Wait(_gate, left);
            }
            return true;
        }
    }

    /// <summary>Takes the line for later. Never waits: when the file's queue is full the line is counted and dropped,
    /// and false is returned.</summary>
    internal bool Add(Sink sink, byte[] line)
    {
        lock (_gate)
        {
            if (sink.Waiting.Count >= Capacity)
            {
                sink.Dropped++;
                return false;
            }
            Enqueue(sink, line);
            return true;
        }
    }

    /// <summary>Has the sink's count of dropped lines written even if no other line follows.</summary>
    internal void Close(Sink sink)
    {
        lock (_gate)
        {
            if (sink.Dropped > 0)
                Enqueue(sink, null);
        }
    }

    /// <summary>How many of the sink's lines were dropped since the last call.</summary>
    internal int TakeDropped(Sink sink)
    {
        lock (_gate)
            return TakeDroppedLocked(sink);
    }

    private static int TakeDroppedLocked(Sink sink)
    {
        var dropped = sink.Dropped;
        sink.Dropped = 0;
        return dropped;
    }

    private void Enqueue(Sink sink, byte[]? line)
    {
        sink.Waiting.Enqueue(line);
        sink.Taken++;
        if (!_writing.Add(sink))
            return;
        ThreadPool.UnsafeQueueUserWorkItem(_ => Write(sink), null);
    }

    /// <summary>Writes the sink's lines until none wait; a stall holds up this one pool thread and nothing else.</summary>
    private void Write(Sink sink)
    {
        while (true)
        {
            List<byte[]> lines;
            int taken;
            lock (_gate)
            {
                if (sink.Waiting.Count == 0)
                {
                    _writing.Remove(sink);
                    return;
                }
                taken = sink.Waiting.Count;
                lines = [.. sink.Waiting.OfType<byte[]>()];
                sink.Waiting.Clear();
                // A line is dropped only while the queue is full, so every line taken came before the drops.
                if (sink.DescribeDropped is { } describe && TakeDroppedLocked(sink) is > 0 and var dropped)
                    lines.Add(describe(dropped));
            }
            sink.Append(lines);
            lock (_gate)
            {
                sink.Done += taken;
                Monitor.PulseAll(_gate);
            }
        }
    }

    /// <summary>One file's share of the writer; its state is guarded by the writer's lock.</summary>
    /// <param name="describeDropped">The line that says how many were dropped, for a file that can hold one.</param>
    /// <param name="onFault">Hears, away from the game's thread, why lines could not be written.</param>
    internal sealed class Sink(RollingFile file, Func<int, byte[]>? describeDropped, Action<Exception> onFault)
    {
        public Queue<byte[]?> Waiting { get; } = new();
        public int Dropped { get; set; }

        /// <summary>Lines taken ever, and of those, lines written or failed.</summary>
        public long Taken { get; set; }
        public long Done { get; set; }

        public Func<int, byte[]>? DescribeDropped => describeDropped;

        public void Append(List<byte[]> lines)
        {
            try
            {
                file.Append(lines);
            }
            catch (Exception fault)
            {
                // Whatever goes wrong with these lines, the writer must live on for the next.
                onFault(fault);
            }
        }
    }
}
