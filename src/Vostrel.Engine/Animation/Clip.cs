using System.Collections;

namespace Vostrel.Engine;

/// <summary>
/// Key-framed curves for the nodes beneath an animator, each row a path, a channel and its keys:
/// <c>new Clip(loop: true) { { "Arm", Channel.Angle, (0, -8), (0.4f, 8), (0.8f, -8) }, { 0.4f, node => … } }</c>.
/// The empty path is the animator's own node. A clip holds no state, so any number of animators can share one.
/// </summary>
public sealed class Clip(float length = 0, bool loop = false) : IEnumerable
{
    private float length = length;

    /// <summary>
    /// In seconds: the given length, or the time of the last key or event if that is later. An empty clip lasts 1.
    /// </summary>
    public float Length => length > 0 ? length : 1;

    public bool Loops { get; } = loop;

    internal List<(string Path, Channel Channel, Curve Curve)> Tracks { get; } = [];

    internal List<(float Time, Action<Node> Raise)> Events { get; } = [];

    public void Add(string path, Channel channel, params ReadOnlySpan<Keyframe> keys) => Add(path, channel, new Curve(keys));

    public void Add(string path, Channel channel, Curve curve)
    {
        Tracks.Add((path, channel, curve));
        length = Math.Max(length, curve.Length);
    }

    /// <summary>Adds an event, which is handed the animator's node each time that playing passes this time.</summary>
    public void Add(float time, Action<Node> raise)
    {
        Events.Add((time, raise));
        length = Math.Max(length, time);
    }

    IEnumerator IEnumerable.GetEnumerator() => Tracks.GetEnumerator();

    internal float TimeAt(double normalizedTime) => (float)(Loops ? normalizedTime % 1 : Math.Min(normalizedTime, 1)) * Length;

    internal void RaiseEvents(double from, double to, Node node)
    {
        foreach (var (time, raise) in Events)
        {
            var at = time / Length + (Loops ? Math.Ceiling(from - time / Length) : 0);
            if (at >= from && at < to)
                raise(node);
        }
    }
}
