/*
 * Holds what one message box displays and passes the player's click on to the manager.
 * MessageBoxManager makes one per box, binds it to the panel and sets the closing callback in its
 * OnStart, then fills the texts through Show at each opening. A click on either command goes
 * through that callback to the manager's Answer, which closes the panel and tells whoever opened
 * the box.
 */
namespace Vostrel.MRV;

/// <summary>The texts and the two answers of one message box; the source of the data context on the box's root.</summary>
public sealed class MessageBoxViewModel : BindableObject
{
    public MessageBoxViewModel()
    {
        YesCommand = new RelayCommand(ClickYes);
        NoCommand = new RelayCommand(() => ClosingCallback?.Invoke(MessageBoxResult.No));
    }

    public string? TitleText { get; set => SetProperty(ref field, value); }
    public string? MessageText { get; set => SetProperty(ref field, value); }
    public string? YesText { get; set => SetProperty(ref field, value); }
    public string? NoText { get; set => SetProperty(ref field, value); }
    public string? ImmediateUse { get; set => SetProperty(ref field, value); }
    public string? FrameBgName { get; set => SetProperty(ref field, value); }
    public string? IconBgName { get; set => SetProperty(ref field, value); }
    public string? IconName { get; set => SetProperty(ref field, value); }
    public string? Level { get; set => SetProperty(ref field, value); }
    public string? Count { get; set => SetProperty(ref field, value); }
    public string? IconObjectName { get; set => SetProperty(ref field, value); }
    public string? IconObjectDesc { get; set => SetProperty(ref field, value); }

    /// <summary>Goes to 1 and straight back to 0 on a yes, for the panel to react to.</summary>
    public int ClickYesButton { get; set => SetProperty(ref field, value); }

    public ICommand YesCommand { get; }
    public ICommand NoCommand { get; }

    /// <summary>
    /// Null until the manager's OnStart has run; until then a click reports nothing.
    /// </summary>
    internal Action<MessageBoxResult>? ClosingCallback { get; set; }

    /// <summary>
    /// Copies nulls too, because the same instance serves every opening of its box: a noText left
    /// out hides the No button instead of keeping the previous one.
    /// </summary>
    internal void Show(MessageBoxManager.MessageBoxArgs args)
    {
        TitleText = args.titleText;
        MessageText = args.messageText;
        YesText = args.yesText;
        ImmediateUse = args.immediateUse;
        NoText = args.noText;
        FrameBgName = args.frameBgName;
        IconBgName = args.iconBgName;
        IconName = args.iconName;
        Level = args.level;
        Count = args.count;
        IconObjectName = args.iconObjectName;
        IconObjectDesc = args.iconObjectDesc;
    }

    private void ClickYes()
    {
        // The pulse comes before the callback, which may close the panel or reopen the box with
        // other texts.
        ClickYesButton++;
        ClickYesButton = 0;
        GameAudioManager.GetInstance()?.PlaySingleAudio(AudioName.Confirm);
        ClosingCallback?.Invoke(MessageBoxResult.Yes);
    }
}
