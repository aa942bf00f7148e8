namespace Vostrel.MRV;

/// <summary>Gives a pooled effect back so many seconds after it was taken.</summary>
public sealed class ParticleDestroyer(float duration) : Component, IPooledFx
{
    public void Init()
    {
        StopAllRoutines();
        StartRoutine(KillLater());
    }

    public void Kill() => ParticlePool.Instance?.RecycleFx(Node);

    protected override void OnEnable() => Init();

    private IEnumerable<Wait> KillLater()
    {
        yield return Wait.Seconds(duration);
        Kill();
    }
}
