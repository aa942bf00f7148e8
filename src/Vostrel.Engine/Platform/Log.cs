namespace Vostrel.Engine;

/// <summary>The running game's log. Any of its threads may write to it.</summary>
public static class Log
{
    /// <summary>Raised for each entry, on the thread that wrote it.</summary>
    public static event Action<LogEntry> Received
    {
        add => App.Current.Logbook.Received += value;
        remove => App.Current.Logbook.Received -= value;
    }

    public static void Info(string message, object? source = null) => Write(Severity.Info, About(message, source));

    public static void Warning(string message, object? source = null) => Write(Severity.Warning, About(message, source));

    public static void Error(string message, object? source = null) => Write(Severity.Error, About(message, source));

    /// <summary>
    /// A warning the first time that its topic comes up in a run, and later only in the log file: on a full disk every write
    /// fails, again and again, and the terminal would fill with the same words.
    /// </summary>
    public static void WarningOnce(string topic, string message) =>
        Write(App.Current.Logbook.Warned.TryAdd(topic, true) ? Severity.Warning : Severity.Info, message);

    public static void Exception(Exception exception, object? source = null) =>
        Write(Severity.Error, source is null ? exception.Message : $"{source}: {exception.Message}", exception);

    /// <summary>Calls code whose failure must not stop the frame, and logs what it throws.</summary>
    public static void Guard(Action? action, object? source = null)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception, source);
        }
    }

    private static string About(string message, object? source) => source is null ? message : $"{message} ({source})";

    private static void Write(Severity severity, string message, Exception? exception = null)
    {
        if (App.CurrentOrNull is { } app)
            app.Logbook.Write(severity, message, exception);
        else if (severity > Severity.Info)
            Console.Error.WriteLine(message);
    }
}
