using System.Collections.Concurrent;

namespace Vostrel.Engine;

public sealed partial class HeadlessHost
{
    private readonly ConcurrentQueue<LogEntry> entries = new();
    private readonly ConcurrentQueue<LogEntry> unexpected = new();
    private readonly ConcurrentBag<string> allowed = [];

    /// <summary>All that was logged so far.</summary>
    public IReadOnlyCollection<LogEntry> Entries => entries;

    /// <summary>From now on, errors that contain this text are no failure.</summary>
    public void AllowError(string text) => allowed.Add(text);

    /// <summary>Does something that must log an error containing the text.</summary>
    public void ExpectError(string text, Action action)
    {
        AllowError(text);
        var before = entries.Count;
        action();
        if (!entries.Skip(before).Any(entry => entry.Severity == Severity.Error && entry.Message.Contains(text)))
            throw new InvalidOperationException($"No error containing \"{text}\" was logged.");
    }

    /// <summary>Whether an entry of that severity contains the text.</summary>
    public bool Logged(Severity severity, string text) =>
        entries.Any(entry => entry.Severity == severity && entry.Message.Contains(text));

    void IHost.Record(LogEntry entry)
    {
        entries.Enqueue(entry);
        if (entry.Severity == Severity.Error)
            unexpected.Enqueue(entry);
    }

    private void ThrowOnUnexpectedErrors()
    {
        if (unexpected.IsEmpty)
            return;
        var errors = new List<string>();
        while (unexpected.TryDequeue(out var entry))
        {
            if (!allowed.Any(entry.Message.Contains))
                errors.Add(entry.ToString());
        }
        if (errors.Count > 0)
            throw new InvalidOperationException($"The game logged errors:\n{string.Join('\n', errors.Distinct())}");
    }
}
