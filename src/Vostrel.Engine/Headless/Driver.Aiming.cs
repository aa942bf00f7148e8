namespace Vostrel.Engine;

public partial class Driver
{
    private const string Unarmed = "it spends, and has not been usable long enough to take a click";
    private const string Settling = "its screen has only just come, or a run of clicks begun before it goes on";

    // Somewhat more than the time that a button that spends takes to arm.
    private static readonly int ArmingFrames = (int)(Arming.DefaultSeconds * 60 * 1.5f);

    // The middle first, then around it, for a control that is partly hidden.
    private static readonly float[] Shares = [0.5f, 0.2f, 0.8f];

    /// <summary>The middle of a node on the screen.</summary>
    public Vector2 PointOf(Node node)
    {
        Host.App.MakeCurrent();
        return HitTest.ScreenArea(node).Center;
    }

    public Vector2 PointOf(string path) => PointOf(Find(path));

    /// <summary>Whether a tap would reach such a node now.</summary>
    public bool CanTap(string path) => FindAll(path).Any(CanTap);

    public bool CanTap(Node node) => Obstacle(node, out _) is null;

    /// <summary>Where a tap would reach a node of the current game; null when none would.</summary>
    public static Vector2? TapPoint(Node node) => Obstacle(node, out var point) is null ? point : null;

    /// <summary>Moves the scroll views around a node until it is in view.</summary>
    public void ScrollTo(Node node)
    {
        Host.App.MakeCurrent();
        var views = ViewsAround(node).ToList();
        views.ForEach(view => view.Reveal(node));
        Step();
        WaitUntil(() => !views.Any(view => view.IsMoving), what: "the scrolling to end");
    }

    public void ScrollTo(string path) => ScrollTo(Find(path));

    private static IEnumerable<ScrollView> ViewsAround(Node node)
    {
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            if (above.Get<ScrollView>() is { } view && node.IsWithin(view.Content))
                yield return view;
        }
    }

    private static Node? Receiver(Node? node) =>
        Handlers.FindNode<Component>(node, static c => c is IClickHandler or IPointerDownHandler);

    /// <summary>Why a tap cannot reach the node; null, with a point to tap, when it can.</summary>
    private static string? Obstacle(Node node, out Vector2 point)
    {
        var area = HitTest.ScreenArea(node);
        point = area.Center;
        if (!node.ActiveInHierarchy)
            return "it is inactive";
        if (EventSystem.Current is null)
            return "input is blocked: no event system is running";

        // A name may be that of the control, of a label inside it or of a frame around it.
        var own = Receiver(node);
        foreach (var share in Shares.SelectMany(y => Shares, (y, x) => new Vector2(x, y)))
        {
            point = area.Min + area.Size * share;
            if (Receiver(HitTest.At(point)) is { } reached && (reached == own || (own != node && reached.IsWithin(node))))
                return reached.Get<Widget>() is { IsInteractable: false } ? "it is disabled"
                    : reached.Get<Arming>() is { IsArmed: false } ? Unarmed
                    : !App.Current.Input.Takes(point) ? Settling
                    : null;
        }

        point = area.Center;
        if (!View.Everything.Contains(point))
            return $"it is off the screen, at {point}";
        if (ViewsAround(node).Any(view => !HitTest.ScreenArea(view.Viewport).Contains(area.Center)))
            return "it is scrolled out of view";
        return HitTest.At(point) is { } cover && !cover.IsWithin(node) && !node.IsWithin(cover)
            ? $"it is covered by {cover.Path}"
            : "nothing there answers a tap";
    }

    /// <summary>Where to tap the first of the nodes that can be tapped.</summary>
    private Vector2 Aim(IReadOnlyList<Node> nodes, string name)
    {
        Host.App.MakeCurrent();
        // A player's finger would be on its way while a screen comes into view, or a button that spends arms.
        if (nodes is [var aimed, ..] && Obstacle(aimed, out _) is Unarmed or Settling)
            TryWait(() => Obstacle(aimed, out _) is not (Unarmed or Settling), ArmingFrames);
        if (TryAim(nodes) is { } point)
            return point;
        throw Failure(nodes is [var first, ..]
            ? $"Cannot tap {first.Path}: {Obstacle(first, out _)}."
            : $"No active node is named \"{name}\".");
    }

    private static Vector2? TryAim(IReadOnlyList<Node> nodes)
    {
        foreach (var node in nodes)
        {
            if (Obstacle(node, out var point) is null)
                return point;
        }
        return null;
    }

    /// <summary>Waits until one of the nodes can be tapped, scrolling to it if need be.</summary>
    private Vector2 AimWhenReady(Func<IReadOnlyList<Node>> find, string name, int frames)
    {
        TryWait(() =>
        {
            var nodes = find();
            if (TryAim(nodes) is not null)
                return !nodes.SelectMany(ViewsAround).Any(view => view.IsMoving);
            foreach (var view in nodes.Take(1).SelectMany(ViewsAround))
                view.Reveal(nodes[0]);
            return false;
        }, frames);
        return Aim(find(), name);
    }

    /// <summary>Where to take hold of a node, to drag it or what it lies in.</summary>
    private Vector2 Grip(Node node)
    {
        var point = PointOf(node);
        var hit = HitTest.At(point);
        if (EventSystem.Current is null)
            throw Failure($"Cannot drag {node.Path}: input is blocked.");
        if (hit is null || !(hit.IsWithin(node) || hit.IsWithin(Handlers.FindNode<IDragTarget>(node) ?? node)))
            throw Failure($"Cannot drag {node.Path}: at {point} the pointer meets {hit?.Path ?? "nothing"}.");
        return point;
    }
}
