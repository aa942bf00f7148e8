namespace Vostrel.MRV;

/// <summary>Follows, once a frame, which tagged state each layer of an animator is in and how far it has played.</summary>
public sealed class AnimatorStateController : Component
{
    private readonly Dictionary<int, LayerData> layerDataDictionary = [];
    private readonly Dictionary<int, int> tagToLayerDictionary = [];
    private Animator? animator;

    /// <summary>Watches a layer for a tag. A tag keeps the first layer that it was bound to.</summary>
    public void BindTagLayer(int tagHash, int layer)
    {
        tagToLayerDictionary.TryAdd(tagHash, layer);
        var current = StateOf(layer).TagHash;
        layerDataDictionary.TryAdd(layer, new LayerData(layer) { StateTagHash = current, PreviousStateTagHash = current });
    }

    /// <summary>The layer that a tag is bound to; null for a tag that is not bound.</summary>
    public LayerData? GetLayerData(int tagHash) =>
        tagToLayerDictionary.TryGetValue(tagHash, out var layer) ? layerDataDictionary[layer] : null;

    public bool IsIn(int tagHash) => GetLayerData(tagHash)?.StateTagHash == tagHash;

    public bool IsEnter(int tagHash) => IsIn(tagHash) && !WasIn(tagHash);

    public bool IsExit(int tagHash) => !IsIn(tagHash) && WasIn(tagHash);

    public bool CheckAnimatorStateTime(int tagHash, float time) => IsIn(tagHash) && GetLayerData(tagHash)?.StateTime >= time;

    protected override void OnWake() => animator = Node.GetInChildren<Animator>();

    protected override void OnUpdate()
    {
        foreach (var data in layerDataDictionary.Values)
        {
            var state = StateOf(data.Layer);
            (data.PreviousStateTagHash, data.StateTagHash, data.StateTime) =
                (data.StateTagHash, state.TagHash, state.NormalizedTime);
        }
    }

    private bool WasIn(int tagHash) => GetLayerData(tagHash)?.PreviousStateTagHash == tagHash;

    private StateInfo StateOf(int layer) => animator?.GetState(layer) ?? default;

    public sealed class LayerData(int layer)
    {
        public int Layer { get; } = layer;

        public int StateTagHash { get; internal set; }

        public int PreviousStateTagHash { get; internal set; }

        public float StateTime { get; internal set; }
    }
}
