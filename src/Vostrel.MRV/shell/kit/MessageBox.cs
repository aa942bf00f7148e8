namespace Vostrel.MRV;

/// <summary>
/// A panel that lies over the screen and keeps the pointer from it. Without a source of its own, its content binds to the
/// <see cref="MessageBoxViewModel"/> that the manager gives it.
/// </summary>
public sealed class MessageBox : Panel
{
    /// <param name="dim">What covers the screen; <see cref="Theme.Dim"/> unless given.</param>
    public MessageBox(string name, string? source = null, Entrance entrance = Entrance.Pop, Color? dim = null)
        : base(name, source, entrance) => AddRange(new DataContext(), new Image(dim ?? Theme.Dim));

    /// <summary>Within a box that has a source of its own, binds a node to the box's texts and answers again.</summary>
    public static INodePart Answers => Each(new DataContext(), new AnswerSource());

    private sealed class AnswerSource : Component
    {
        protected override void OnStart()
        {
            var box = Node;
            while (box is not (null or MessageBox))
                box = box.Parent;
            Node.Require<DataContext>().Source = box?.Require<DataContext>().Source;
        }
    }
}
