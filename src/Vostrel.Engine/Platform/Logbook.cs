using System.Collections.Concurrent;
using System.Threading;

namespace Vostrel.Engine;

public enum Severity { Info, Warning, Error }

public sealed record LogEntry(DateTimeOffset Time, Severity Severity, string Message, Exception? Exception = null)
{
    public override string ToString() => Exception is null ? $"{Severity}: {Message}" : $"{Severity}: {Message}\n{Exception}";
}

/// <summary>Passes one game's log entries to its host and to whoever else listens, one entry at a time.</summary>
public sealed class Logbook(IHost host)
{
    private readonly Lock gate = new();

    public event Action<LogEntry>? Received;

    /// <summary>The topics of the warnings said once in this run.</summary>
    internal ConcurrentDictionary<string, bool> Warned { get; } = [];

    internal void Write(Severity severity, string message, Exception? exception)
    {
        var entry = new LogEntry(host.Clock.GetLocalNow(), severity, message, exception);
        lock (gate)
        {
            host.Record(entry);
            Received?.Invoke(entry);
        }
    }
}
