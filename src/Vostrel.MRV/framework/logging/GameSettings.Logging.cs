namespace Vostrel.MRV;

public sealed partial class GameSettings
{
    /// <summary>The least level that class loggers write.</summary>
    public LogLevel LogLevel { get; set; } = LogLevel.Error;

    /// <summary>Only classes whose full name contains this text are heard.</summary>
    public string TypeFilter { get; set; } = "";
}
