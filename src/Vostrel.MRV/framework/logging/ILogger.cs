namespace Vostrel;

/// <summary>One class's log. Formats have numbered placeholders, which are filled only if the line is written.</summary>
public interface ILogger
{
    void Trace(string format, params object?[] args);

    void Info(string format, params object?[] args);

    void Debug(string format, params object?[] args);

    void Warn(string format, params object?[] args);

    void Error(string format, params object?[] args);

    void Fatal(string format, params object?[] args);

    void Error(Exception exception);

    void Fatal(Exception exception);
}
