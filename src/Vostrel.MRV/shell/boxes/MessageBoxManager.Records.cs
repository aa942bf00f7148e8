namespace Vostrel.MRV;

public sealed partial class MessageBoxManager
{
    /// <summary>What a box shows, and who is told the answer.</summary>
    public sealed class MessageBoxArgs
    {
        public string? titleText { get; set; }
        public string? messageText { get; set; }
        public string? yesText { get; set; }
        public string? noText { get; set; }
        public string? frameBgName { get; set; }
        public string? iconBgName { get; set; }
        public string? iconName { get; set; }
        public string? level { get; set; }
        public string? count { get; set; }
        public string? immediateUse { get; set; }
        public string? iconObjectName { get; set; }
        public string? iconObjectDesc { get; set; }

        /// <summary>Without one the box's buttons do nothing. It finishes the closing by calling <see cref="Close"/>.</summary>
        public Action<MessageBoxResult>? resultCallback { get; set; }
    }

    /// <summary>One box of the scene.</summary>
    public sealed class MessageBoxItem(Node panel)
    {
        public event Action? OpenState;
        public event Action? CloseState;

        public Node panel { get; } = panel;
        public MessageBoxViewModel viewModel { get; } = new();
        public Action<MessageBoxResult>? resultCallback { get; internal set; }

        internal void RaiseOpen() => OpenState?.Invoke();

        internal void RaiseClose() => CloseState?.Invoke();
    }

    private sealed record MessageBoxPendingItem(string Name, MessageBoxArgs Args, int Priority);
}
