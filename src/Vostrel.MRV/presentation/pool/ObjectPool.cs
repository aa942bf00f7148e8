namespace Vostrel.MRV;

/// <summary>Keeps idle copies of templates, so that short-lived things need not be built each time.</summary>
public sealed partial class ObjectPool(params ObjectPool.TemplateConfig[] templateConfigList) : Component
{
    private readonly Queue<Node> releaseQueue = new();
    private readonly Dictionary<Node, TemplateConfig> instanceDictionary = [];
    private readonly Dictionary<Func<Node>, TemplateConfig> templateDictionary = [];

    /// <summary>Where idle copies are kept, if not under the pool's own node.</summary>
    public Node? FreeNode { get; init; }

    public void RegisterTemplate(Func<Node> template, int preloadNumber, bool willGrow, int capacity) =>
        Register(new TemplateConfig(template) { PreloadNumber = preloadNumber, WillGrow = willGrow, PoolCapacity = capacity });

    public bool CheckTemplateInPool(Func<Node> template) => templateDictionary.ContainsKey(template);

    /// <summary>An inactive copy; null when the template is unknown, or all are in use and the pool may not grow.</summary>
    public Node? GetFreeObject(Func<Node> template) => templateDictionary.GetValueOrDefault(template)?.GetPooledObject();

    /// <summary>Takes a copy back. What the pool did not make is destroyed.</summary>
    public void SetFreeObject(Node copy)
    {
        if (instanceDictionary.TryGetValue(copy, out var config))
            config.SetPooledObject(copy);
        else
            copy.Destroy();
    }

    /// <summary>Lets go of the idle copies of every other template that can grow again.</summary>
    public void ReleaseUnusedInstance(params Func<Node>[] hold)
    {
        foreach (var (template, config) in templateDictionary)
        {
            if (config.WillGrow && !hold.Contains(template))
                config.ReleaseAllInstance();
        }
    }

    protected override void OnWake()
    {
        foreach (var config in templateConfigList)
            Register(config);
    }

    // One a frame, so that a large release does not stall.
    protected override void OnUpdate()
    {
        if (releaseQueue.TryDequeue(out var copy))
            copy.Destroy();
    }

    private void Register(TemplateConfig config)
    {
        templateDictionary.Add(config.Template, config);
        config.Join(this);
        config.Preload();
    }
}
