namespace Vostrel;

/// <summary>Mirrors the log onto a text, one colour for each severity.</summary>
public sealed class TextLogger(Text target) : Component
{
    public static TextLogger? Instance => SceneInstance<TextLogger>.FindOrLog(expected: false);

    public void Clear() => target.Content = "";

    protected override void OnWake()
    {
        SceneInstance<TextLogger>.Register(this);
        Clear();

        // Any thread may log, but only the main one may touch a widget.
        var app = App.Current;
        void OnEntry(LogEntry entry) => app.Post(() => Append(entry));
        this.Listen(() => Log.Received += OnEntry, () => Log.Received -= OnEntry);
    }

    private void Append(LogEntry entry)
    {
        var colour = entry.Severity switch { Severity.Info => "white", Severity.Warning => "yellow", _ => "red" };
        target.Content += $"<color={colour}>{entry.Message}</color>\n";
    }
}
