namespace Vostrel;

/// <summary>Types its text one character at a time. The whole text is laid out first, so that lines do not jump.</summary>
public sealed class TypeWriterBinder(string textSourcePath, string? textFormatString = null)
    : TextBinder(textSourcePath, textFormatString)
{
    private string targetText = "";
    private Timer timer;
    private Timer delayTimer;
    private bool typing;
    private Binding? doneBinding;

    /// <summary>A bool that, while true, shows the whole text at once.</summary>
    public string? IgnoreSourcePath { get; init; }

    /// <summary>A bool that is set when the last character has been typed; the view model clears it.</summary>
    public string? DoneSourcePath { get; init; }

    public float DelayWriteTime { get; init; } = 1;

    /// <summary>Seconds for each character.</summary>
    public float TypeDuration { get; init; } = 0.5f;

    public bool IsIgnore { get; set; }

    public bool IsDone { get; set; }

    public override object? Text
    {
        set
        {
            targetText = Format(value);
            if (targetText.Length == 0)
                return;
            timer = new Timer(TypeDuration * targetText.Length);
            delayTimer = new Timer(DelayWriteTime);
            typing = true;
        }
    }

    protected override void CreateBindings()
    {
        base.CreateBindings();
        Follow(IgnoreSourcePath, nameof(IsIgnore));
        doneBinding = Follow(DoneSourcePath, nameof(IsDone));
    }

    protected override void OnUpdate()
    {
        if (IsIgnore)
        {
            typing = false;
            Show(1);
        }
        else if (typing)
        {
            Type();
        }
    }

    private void Type()
    {
        delayTimer.Update();
        if (!delayTimer.IsEnd)
        {
            Show(0);
            return;
        }

        timer.Update();
        Show(timer.NormalizedTime);
        if (!timer.IsEnd)
            return;
        typing = false;
        IsDone = true;
        doneBinding?.UpdateSource();
    }

    private void Show(float fraction)
    {
        Label.Content = targetText;
        Label.VisibleCharacters = (int)(fraction * targetText.Length);
    }
}
