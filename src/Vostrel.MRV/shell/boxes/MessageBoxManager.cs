namespace Vostrel.MRV;

/// <summary>
/// Opens and closes the scene's message boxes by name, reports their answers, and keeps the stack of open ones.
/// </summary>
public sealed partial class MessageBoxManager : Component
{
    private readonly Dictionary<string, MessageBoxItem> items = [];
    private readonly List<MessageBoxPendingItem> pendingList = [];
    private MessageBoxPendingItem? shownPending;

    public static MessageBoxManager? Instance => SceneInstance<MessageBoxManager>.FindOrLog();

    /// <summary>Every box. Each is one of the screen manager's panels too.</summary>
    public List<Node> MessageBoxList { get; init; } = [];

    /// <summary>Holds back the queued boxes.</summary>
    public bool pasue { get; set; }

    /// <summary>Opens and closes the panels through <see cref="ScreenManagerEx"/>.</summary>
    public bool UseEx { get; init; }

    /// <summary>The boxes opened and not yet closed. An answer alone does not take a box off it.</summary>
    public Stack<string> MsgboxNameStack { get; } = new();

    public string? CurrentOpenMSG => MsgboxNameStack.TryPeek(out var name) ? name : null;

    private ScreenManagerBase? Screens => UseEx ? ScreenManagerEx.Instance : ScreenManager.Instance;

    public MessageBoxItem? GetMessageBoxItem(string name) => items.GetValueOrDefault(name);

    public void Open(string messageBoxName, MessageBoxArgs args)
    {
        if (Find(messageBoxName, "Invalid message box name ") is not { } item)
            return;
        item.resultCallback = args.resultCallback;
        item.viewModel.Show(args);
        item.RaiseOpen();
        Screens?.OpenPanel(messageBoxName);
        MsgboxNameStack.Push(messageBoxName);
    }

    /// <summary>Closes a box. With <paramref name="isCallback"/>, a handler that still waits is told Cancel first.</summary>
    public void Close(string messageBoxName, bool isCallback)
    {
        if (Find(messageBoxName, "Invalid message box name ") is not { } item)
            return;
        if (isCallback && item.resultCallback is { } callback)
        {
            // Most handlers end by closing their box, and so come back here: that inner call does all the rest.
            var depth = MsgboxNameStack.Count(name => name == messageBoxName);
            item.resultCallback = null;
            callback(MessageBoxResult.Cancel);
            if (MsgboxNameStack.Count(name => name == messageBoxName) < depth)
                return;
        }
        item.RaiseClose();
        Screens?.ClosePanel(messageBoxName);

        if (CurrentOpenMSG == messageBoxName)
            MsgboxNameStack.Pop();
        else if (messageBoxName == ScreenStates.MaskMessageBox)
            TakeFromStack(messageBoxName);
        else if (MsgboxNameStack.Count > 0)
            Log.Error($"The message box is not on the top of the stack :{messageBoxName}");
    }

    public void CloseCurrentMessagebox(bool isCallback)
    {
        if (CurrentOpenMSG is { } top)
            ClosePending(shownPending?.Name ?? top, isCallback);
    }

    /// <summary>Queues a box. Queued boxes are shown one at a time, the lowest priority number first.</summary>
    public void PendingOpen(string? messageBoxName, MessageBoxArgs args, int priority = 0)
    {
        if (!string.IsNullOrEmpty(messageBoxName))
            pendingList.Add(new MessageBoxPendingItem(messageBoxName, args, priority));
    }

    public void ClosePending(string messageBoxName, bool isCallback)
    {
        Close(messageBoxName, isCallback);
        if (shownPending?.Name != messageBoxName)
            return;
        pendingList.Remove(shownPending);
        shownPending = null;
    }

    public void RegisterStateEvent(string name, Action? open, Action? close)
    {
        if (Find(name, "Unknown panel state ") is not { } item)
            return;
        item.OpenState += open;
        item.CloseState += close;
    }

    public void UnregisterStateEvent(string name, Action? open, Action? close)
    {
        if (Find(name, "Unknown panel state ") is not { } item)
            return;
        item.OpenState -= open;
        item.CloseState -= close;
    }

    protected override void OnWake()
    {
        foreach (var panel in MessageBoxList)
        {
            panel.Active = false;
            items.Add(panel.Name, new MessageBoxItem(panel));
        }
    }

    protected override void OnStart()
    {
        foreach (var item in MessageBoxList.Select(panel => items[panel.Name]))
        {
            if (item.panel.Get<IDataContext>() is not { } context)
            {
                Log.Error("MessageBox need data context");
                return;
            }
            context.Source = item.viewModel;
            item.viewModel.ClosingCallback = result => Answer(item, result);
        }
    }

    protected override void OnUpdate()
    {
        if (pasue || shownPending is not null || pendingList.MinBy(item => item.Priority) is not { } next)
            return;
        shownPending = next;
        Open(next.Name, next.Args);
    }

    private void Answer(MessageBoxItem item, MessageBoxResult result)
    {
        if (item.resultCallback is not { } callback)
            return;
        item.resultCallback = null;
        Screens?.ClosePanel(item.panel.Name);
        callback(result);
    }

    // The reply that a mask waits for may open a box over it first, as a shortage of diamonds opens the top-up.
    private void TakeFromStack(string name)
    {
        var names = MsgboxNameStack.Reverse().ToList();
        names.Remove(name);
        MsgboxNameStack.Clear();
        names.ForEach(MsgboxNameStack.Push);
    }

    private MessageBoxItem? Find(string name, string complaint)
    {
        var item = GetMessageBoxItem(name);
        if (item is null)
            Log.Error(complaint + name);
        return item;
    }
}
