namespace Vostrel.Engine;

/// <summary>
/// Plays a controller on its node and those beneath it, after the frame's updates and routines. While the node is
/// inactive it takes no orders, and when the node comes back it starts afresh. Disabling it only freezes it.
/// </summary>
public sealed class Animator(AnimatorController? controller = null) : Component
{
    private readonly Dictionary<string, float> parameters = [];
    private AnimatorController? controller = controller;
    private LayerPlayer[] layers = [];
    private ChannelSet? channels;

    /// <summary>Plays one clip, from the start each time the node is shown, as the state "Play".</summary>
    public Animator(Clip clip) : this(new AnimatorController { new AnimatorState("Play", clip) }) { }

    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            controller = value;
            Rebind();
        }
    }

    /// <summary>Whether it goes on while the game's time stands still.</summary>
    public bool Unscaled { get; set; }

    public float Speed { get; set; } = 1;

    public bool FiresEvents { get; set; } = true;

    /// <summary>Whether playing a state that the controller lacks is logged.</summary>
    public bool LogsWarnings { get; set; } = true;

    /// <summary>Whether it has a controller and its node is active, so that it takes orders.</summary>
    public bool IsInitialized => controller is not null && IsAttached && Node.ActiveInHierarchy;

    private LayerPlayer[] Layers
    {
        get
        {
            if (layers.Length == 0 && controller is not null && IsInitialized)
                layers = [.. controller.UpperLayers.Prepend(controller).Select(layer => new LayerPlayer(layer, this))];
            return layers;
        }
    }

    /// <summary>A number for a tag that is the same in every run; 0 for no tag.</summary>
    public static int Hash(string tag) => tag.Aggregate(0, (hash, letter) => unchecked(hash * 31 + letter));

    /// <summary>The layer's current state; one with no name and no tag while the animator is not initialised.</summary>
    public StateInfo GetState(int layer = 0) => layer < Layers.Length ? Layers[layer].Info : new StateInfo("", "", 0, 0, 0);

    public bool IsInTransition(int layer = 0) => layer < Layers.Length && Layers[layer].Next is not null;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetTrigger(string name) => SetBool(name, true);

    public void ResetTrigger(string name) => SetBool(name, false);

    public void SetFloat(string name, float value)
    {
        if (IsInitialized)
            parameters[name] = value;
    }

    public bool GetBool(string name) => GetFloat(name) != 0;

    public int GetInt(string name) => (int)GetFloat(name);

    public float GetFloat(string name, float unset = 0) => parameters.GetValueOrDefault(name, unset);

    /// <summary>Jumps to a state. Its pose shows with the next evaluation.</summary>
    public void Play(string state, int layer = 0, float normalizedTime = 0)
    {
        if (Find(state, layer) is { } found)
            Layers[layer].Play(found, normalizedTime);
    }

    public void CrossFade(string state, float seconds, int layer = 0)
    {
        if (Find(state, layer) is { } found)
            Layers[layer].CrossFade(found, seconds);
    }

    /// <summary>Moves on by that much time, which may be none, takes the transitions that are due and poses the nodes.</summary>
    public void Evaluate(float seconds = 0)
    {
        foreach (var layer in Layers)
            layer.Advance(seconds);
        ShowPose();
    }

    /// <summary>Starts afresh and looks the clips' paths up again, after the nodes beneath have changed.</summary>
    public void Rebind()
    {
        Reset();
        channels = null;
    }

    internal static void AdvanceAll()
    {
        foreach (var animator in PerGame.Get<Roster<Animator>>())
            animator.Notify(static component => ((Animator)component).Advance());
    }

    internal bool TryPass(IReadOnlyList<Condition> conditions)
    {
        for (var i = 0; i < conditions.Count; i++)
        {
            if (!conditions[i].Holds(GetFloat(conditions[i].Parameter)))
                return false;
        }
        foreach (var condition in conditions)
        {
            if (condition.IsTrigger)
                ResetTrigger(condition.Parameter);
        }
        return true;
    }

    protected override void OnEnable()
    {
        PerGame.Get<Roster<Animator>>().Add(this);
        channels?.Forget();
        ShowPose();
    }

    protected override void OnDisable()
    {
        PerGame.Get<Roster<Animator>>().Remove(this);
        if (!Node.ActiveInHierarchy)
            Reset();
    }

    private void Advance() => Evaluate((Unscaled ? Time.UnscaledDelta : Time.Delta) * Speed);

    private void Reset()
    {
        layers = [];
        parameters.Clear();
    }

    private void ShowPose()
    {
        if (Layers.Length == 0)
            return;
        channels ??= new ChannelSet(Node, Layers.SelectMany(layer => layer.Layer.States).Select(state => state.Clip));
        foreach (var layer in Layers)
            layer.Sample(channels);
        channels.Apply();
    }

    private AnimatorState? Find(string name, int layer)
    {
        var state = layer < Layers.Length ? Layers[layer].Layer.Find(name) : null;
        if (state is null && IsInitialized && LogsWarnings)
            Log.Warning($"{this} has no state \"{name}\" on layer {layer}.");
        return state;
    }
}
