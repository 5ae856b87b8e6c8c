namespace Millrace.Desktop;

/// <summary>
/// One thread that appends the lines of the log and the event log, so that a slow or stalled disk never holds up a
/// frame. Each file's queue is bounded: while it is full, new lines are dropped and counted, never waited for.
/// </summary>
public sealed class LineWriter
{
    /// <summary>Lines of one file that may wait for the disk at once, far more than a healthy disk lets pile up.</summary>
    public const int Capacity = 4096;

    private readonly Queue<(Sink Sink, byte[]? Line)> _lines = new();
    private readonly object _gate = new();
    private Thread? _thread;
    private long _taken;
    private long _done;

    private LineWriter() { }

    /// <summary>The process has one disk queue, whichever runs come and go.</summary>
    public static LineWriter Shared { get; } = new();

    /// <summary>Waits until every line taken before the call is written or has failed. False when the disk took
    /// longer than <paramref name="timeout"/>.</summary>
    public bool Drain(TimeSpan timeout)
    {
        var deadline = DateTime.UtcNow + timeout;
        lock (_gate)
        {
            var wanted = _taken;
            while (_done < wanted)
            {
                var left = deadline - DateTime.UtcNow;
                if (left <= TimeSpan.Zero)
                    return false;
                Monitor.Wait(_gate, left);
            }
            return true;
        }
    }

    /// <summary>Takes the line for later. Never waits: when the file's queue is full the line is counted and dropped.</summary>
    internal void Add(Sink sink, byte[] line)
    {
        lock (_gate)
        {
            if (sink.Waiting >= Capacity)
            {
                sink.Dropped++;
                return;
            }
            Enqueue(sink, line);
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
        _lines.Enqueue((sink, line));
        sink.Waiting++;
        _taken++;
        if (_thread is null)
        {
            _thread = new(WriteLines) { IsBackground = true, Name = "Line writer" };
            _thread.Start();
        }
        Monitor.PulseAll(_gate);
    }

    private void WriteLines()
    {
        var batch = new List<(Sink Sink, byte[]? Line)>();
        while (true)
        {
            var runs = new List<(Sink Sink, List<byte[]> Lines)>();
            lock (_gate)
            {
                _done += batch.Count;
                Monitor.PulseAll(_gate);
                batch.Clear();
                while (_lines.Count == 0)
                    Monitor.Wait(_gate);
                while (_lines.TryDequeue(out var entry))
                {
                    entry.Sink.Waiting--;
                    batch.Add(entry);
                }
                foreach (var group in batch.GroupBy(entry => entry.Sink))
                {
                    // A line is dropped only while the queue is full, so every line taken came before the drops.
                    var lines = group.Select(entry => entry.Line).OfType<byte[]>().ToList();
                    if (
                        group.Key.DescribeDropped is { } describe
                        && TakeDroppedLocked(group.Key) is > 0 and var dropped
                    )
                        lines.Add(describe(dropped));
                    runs.Add((group.Key, lines));
                }
            }
            foreach (var (sink, lines) in runs)
                sink.Append(lines);
        }
    }

    /// <summary>One file's share of the writer.</summary>
    /// <param name="describeDropped">The line that says how many were dropped, for a file that can hold one.</param>
    /// <param name="onFault">Hears, on the writer's thread, why lines could not be written.</param>
    internal sealed class Sink(RollingFile file, Func<int, byte[]>? describeDropped, Action<Exception> onFault)
    {
        /// <summary>Lines dropped since the last that was taken; guarded by the writer's lock.</summary>
        public int Dropped { get; set; }

        /// <summary>Lines taken and not yet handed to the disk; likewise.</summary>
        public int Waiting { get; set; }

        public Func<int, byte[]>? DescribeDropped => describeDropped;

        public void Append(List<byte[]> lines)
        {
            try
            {
                file.Append(lines);
            }
            catch (Exception fault)
            {
                // Whatever goes wrong with these lines, the thread must live on for the next.
                onFault(fault);
            }
        }
    }
}
