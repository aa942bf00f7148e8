namespace Vostrel.Engine;

/// <summary>The layouts of one game that wait to be arranged, and the texts whose meshes someone waits to read.</summary>
internal sealed class LayoutQueue
{
    // Arranging resizes nodes, which may queue more layouts; those that depend on each other in a circle never settle.
    private const int MostPasses = 12;

    private List<Node> pending = [], current = [];
    private readonly List<Text> texts = [];
    private bool flushing;

    public void Add(Node root)
    {
        if (!pending.Contains(root))
            pending.Add(root);
    }

    public void Add(Text text)
    {
        if (!texts.Contains(text))
            texts.Add(text);
    }

    public void Flush()
    {
        if (flushing || pending.Count == 0)
            return;
        flushing = true;
        try
        {
            for (int pass = 0; pass < MostPasses && pending.Count > 0; pass++)
            {
                (current, pending) = (pending, current);
                foreach (var root in current)
                {
                    if (root.ActiveInHierarchy)
                        Layouts.Arrange(root);
                }
                current.Clear();
            }
            if (pending.Count > 0)
                Log.Error($"The layout of {pending[0].Path} does not settle.");
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        pending.Clear();
        current.Clear();
        flushing = false;
    }

    public void FinishFrame()
    {
        Flush();
        int count = texts.Count;
        for (int i = 0; i < count; i++)
            texts[i].Notify(static text => ((Text)text).PublishMesh());
        texts.RemoveRange(0, count);
    }
}
