namespace Vostrel.Engine;

/// <summary>All that one animator drives. What no playing clip mentions goes back to the value it had at first.</summary>
internal sealed class ChannelSet
{
    private readonly List<Target> targets = [];
    private readonly Dictionary<Clip, Target?[]> targetsOfClip = [];

    public ChannelSet(Node root, IEnumerable<Clip> clips)
    {
        var known = new Dictionary<(string, Channel), Target?>();
        foreach (var clip in clips)
            targetsOfClip[clip] = [.. clip.Tracks.Select(track => TargetOf(track.Path, track.Channel))];

        Target? TargetOf(string path, Channel channel)
        {
            if (known.TryGetValue((path, channel), out var target))
                return target;
            if (root.Child(path) is { } node)
                targets.Add(target = new Target(channel.Bind(node)));
            else
                Log.Error($"The animator on {root.Path} finds no node \"{path}\".");
            return known[(path, channel)] = target;
        }
    }

    public void Blend(Clip clip, double normalizedTime, float weight)
    {
        var time = clip.TimeAt(normalizedTime);
        var driven = targetsOfClip[clip];
        for (var i = 0; i < driven.Length; i++)
        {
            if (driven[i] is not { } target)
                continue;
            target.Sum += clip.Tracks[i].Curve.Evaluate(time) * weight;
            target.Weight += weight;
        }
    }

    public void EndLayer()
    {
        foreach (var target in targets)
            (target.Value, target.Sum, target.Weight) = (target.Value * (1 - target.Weight) + target.Sum, 0, 0);
    }

    /// <summary>Writes the blended values that changed, so that a clip at its end leaves its nodes to the game.</summary>
    public void Apply()
    {
        foreach (var target in targets)
        {
            (var value, target.Value) = (target.Value, target.Rest);
            if (value == target.Written)
                continue;
            target.Written = value;
            target.Write(value);
        }
    }

    /// <summary>Has the next <see cref="Apply"/> write every value.</summary>
    public void Forget()
    {
        foreach (var target in targets)
            target.Written = float.NaN;
    }

    private sealed class Target((float Resting, Action<float> Write) binding)
    {
        public readonly float Rest = binding.Resting;
        public readonly Action<float> Write = binding.Write;
        public float Value = binding.Resting, Sum, Weight, Written = float.NaN;
    }
}
