namespace Vostrel.Engine;

/// <summary>
/// One number of a node that a clip can drive. The transform's channels are relative to how the node was placed.
/// </summary>
public sealed class Channel
{
    private readonly Func<Node, (float Resting, Action<float> Write)> bind;

    private Channel(Func<Node, (float, Action<float>)> bind) => this.bind = bind;

    /// <summary>The distance to the right of the node's own place.</summary>
    public static Channel X { get; } = OfPose(0, (pose, value) => pose.Shift(0, value));

    /// <summary>The distance above the node's own place.</summary>
    public static Channel Y { get; } = OfPose(0, (pose, value) => pose.Shift(1, value));

    public static Channel Z { get; } = OfPose(0, (pose, value) => pose.Shift(2, value));

    /// <summary>Degrees anticlockwise from the node's own turn.</summary>
    public static Channel Angle { get; } = OfPose(0, (pose, value) => pose.Turn(2, value));

    public static Channel AngleX { get; } = OfPose(0, (pose, value) => pose.Turn(0, value));

    public static Channel AngleY { get; } = OfPose(0, (pose, value) => pose.Turn(1, value));

    /// <summary>A factor on the node's own scale.</summary>
    public static Channel Scale { get; } = OfPose(1, (pose, value) => pose.Scale(2, value));

    public static Channel ScaleX { get; } = OfPose(1, (pose, value) => pose.Scale(0, value));

    public static Channel ScaleY { get; } = OfPose(1, (pose, value) => pose.Scale(1, value));

    /// <summary>The opacity of a sprite that the node draws in the world; otherwise of the node and all beneath it.</summary>
    public static Channel Alpha { get; } = new(node =>
    {
        if (node.Get<SpriteRenderer>() is { } sprite)
            return (sprite.Alpha, value => sprite.Alpha = value);
        var group = node.GetOrAdd<CanvasGroup>();
        return (group.Alpha, value => group.Alpha = value);
    });

    /// <summary>The node is active while the value is above a half.</summary>
    public static Channel Active { get; } = Of(node => node.Active ? 1 : 0, (node, value) => node.Active = value > 0.5f);

    /// <summary>A channel of any other number of a node. Keep it in a field: clips blend only through the same channel.</summary>
    public static Channel Of(Func<Node, float> read, Action<Node, float> write) =>
        new(node => (read(node), value => write(node, value)));

    /// <summary>A channel of a number of one of the node's components.</summary>
    public static Channel Of<T>(Func<T, float> read, Action<T, float> write) where T : class => new(node =>
    {
        var target = node.Require<T>();
        return (read(target), value => write(target, value));
    });

    internal (float Resting, Action<float> Write) Bind(Node node) => bind(node);

    private static Channel OfPose(float rest, Action<AnimatedPose, float> write) => new(node =>
    {
        var pose = node.AnimatedPose ??= new AnimatedPose(node);
        return (rest, value => write(pose, value));
    });
}
