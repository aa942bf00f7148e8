namespace Vostrel.MRV;

/// <summary>A component of a pooled effect that wants to know each time the effect is taken.</summary>
public interface IPooledFx
{
    void Init();
}

/// <summary>Hands out pooled effects and takes them back.</summary>
public sealed class ParticlePool(ObjectPool fxPool) : Component
{
    public static ParticlePool? Instance => SceneInstance<ParticlePool>.FindOrLog();

    public bool EnableDebug { get; init; }

    /// <summary>Pools exactly so many copies of a template.</summary>
    public void RegisterTemplate(Func<Node> template, int number) => fxPool.RegisterTemplate(template, number, false, number);

    public bool CheckHasTemplate(Func<Node> template) => fxPool.CheckTemplateInPool(template);

    /// <summary>A playing effect at that place; null when the pool has none to give.</summary>
    public Node? CreateFx(Func<Node> template, Vector3 position, Quaternion rotation)
    {
        var fx = fxPool.GetFreeObject(template);
        if (EnableDebug)
            Log.Info($"CreateFx {fx?.Name ?? template.Method.Name}");
        if (fx is null)
            return null;

        (fx.Position, fx.Rotation, fx.Active) = (position, rotation, true);
        foreach (var component in fx.Components.OfType<IPooledFx>().ToList())
            component.Init();
        return fx;
    }

    public void RecycleFx(Node fx)
    {
        if (EnableDebug)
            Log.Info($"RecycleFx {fx.Name}");
        fxPool.SetFreeObject(fx);
    }

    protected override void OnWake() => SceneInstance<ParticlePool>.Register(this);
}
