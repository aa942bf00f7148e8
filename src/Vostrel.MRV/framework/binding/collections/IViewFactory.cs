namespace Vostrel;

/// <summary>Supplies the views of a <see cref="CollectionBinding"/> and takes them back.</summary>
public interface IViewFactory
{
    /// <summary>An active view, or none when the factory has run out.</summary>
    Node? CreateViewItem();

    void ReleaseViewItem(Node view);

    /// <summary>Called when every view has been released at once.</summary>
    void ResetViewItem()
    {
    }
}
