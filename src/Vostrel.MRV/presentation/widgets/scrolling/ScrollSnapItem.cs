namespace Vostrel.MRV;

/// <summary>A page of a paged view, as <see cref="SelectedSnapItemController"/> sees it.</summary>
public interface IScrollSnapItem
{
    /// <summary>The part of the page that is scaled.</summary>
    Node Content { get; }

    void NormalState();

    void SelectedState();
}

/// <summary>A page that looks the same whether it is selected or not, but for its size.</summary>
public sealed class ScrollSnapItem(Node content) : Component, IScrollSnapItem
{
    public Node Content => content;

    public void NormalState() { }

    public void SelectedState() { }
}
