/*
 * Logs on behalf of one class, whose full name is fixed at construction. Each logging method
 * passes its level to one of two private Write overloads, for texts or for exceptions, and both
 * ask Allows first. What gets through goes to the shared Log, which is called with fewer
 * severities than there are levels here.
 */
using System.Globalization;
using Vostrel.MRV;

namespace Vostrel;

/// <summary>
/// Ordered from least to most severe; the comparisons in Allows and Write rely on this order.
/// </summary>
public enum LogLevel
{
    Trace,
    Debug,
    Info,
    Warn,
    Error,
    Fatal,
}

/// <summary>Writes "level|class|message" to the log. Only errors get through unless a setting lowers the level.</summary>
public sealed class ConsoleLogger(Type type) : ILogger
{
    private readonly string typeName = type.FullName ?? type.Name;

    // Tools read tables with no game, and so with no settings.
    private static GameSettings Settings => App.CurrentOrNull is null ? new GameSettings() : GameSettings.Current;

    public void Trace(string format, params object?[] args) => Write(LogLevel.Trace, format, args);

    public void Info(string format, params object?[] args) => Write(LogLevel.Info, format, args);

    public void Debug(string format, params object?[] args) => Write(LogLevel.Debug, format, args);

    public void Warn(string format, params object?[] args) => Write(LogLevel.Warn, format, args);

    public void Error(string format, params object?[] args) => Write(LogLevel.Error, format, args);

    public void Fatal(string format, params object?[] args) => Write(LogLevel.Fatal, format, args);

    public void Error(Exception exception) => Write(LogLevel.Error, exception);

    public void Fatal(Exception exception) => Write(LogLevel.Fatal, exception);

    public bool CheckFilter() => typeName.Contains(Settings.TypeFilter, StringComparison.Ordinal);

    public string UpdateFormatString(LogLevel level, string format) => $"{level}|{typeName}|{format}";

    /// <summary>
    /// Settings are read again for each line, so a changed level or filter counts from the next
    /// one. With the level at Error, Error and Fatal pass and Warn does not.
    /// </summary>
    private bool Allows(LogLevel level) => Settings.LogLevel <= level && CheckFilter();

    private void Write(LogLevel level, Exception exception)
    {
        if (Allows(level))
            Log.Exception(exception);
    }

    private void Write(LogLevel level, string format, object?[] args)
    {
        if (!Allows(level))
            return;

        // A finished text may hold braces that are no placeholders.
        var line = UpdateFormatString(level, format);
        if (args.Length > 0)
            line = string.Format(CultureInfo.InvariantCulture, line, args);

        // Six levels become three: Fatal joins Error, while Trace and Debug join Info.
        if (level >= LogLevel.Error)
            Log.Error(line);
        else if (level == LogLevel.Warn)
            Log.Warning(line);
        else
            Log.Info(line);
    }
}
