using System.Collections.Concurrent;
using System.Diagnostics;

namespace Beltworks.Tools;

/// <summary>How a trial began, and the last things done in it.</summary>
internal sealed class Trail
{
    private const int Kept = 25;

    private readonly ConcurrentQueue<string> _notes = [];
    private long _notedAt = Stopwatch.GetTimestamp();

    public string Start { get; set; } = "";

    /// <summary>The real time since the last note.</summary>
    public TimeSpan Silence => Stopwatch.GetElapsedTime(Volatile.Read(ref _notedAt));

    public void Note(string what)
    {
        Volatile.Write(ref _notedAt, Stopwatch.GetTimestamp());
        _notes.Enqueue(what);
        if (_notes.Count > Kept)
        {
            _notes.TryDequeue(out _);
        }
    }

    public override string ToString() => string.Join('\n', _notes.Prepend(Start).Select(note => $"  {note}"));
}
