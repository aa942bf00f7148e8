namespace Vostrel.MRV;

/// <summary>Takes the slide's trail off its block again once it has had its time.</summary>
public sealed class BlockMoveParticleController(ParticleSystem fx, float duration) : Component
{
    public void Init()
    {
        StopAllRoutines();
        StartRoutine(Release());
    }

    private IEnumerable<Wait> Release()
    {
        yield return Wait.Seconds(duration);
        Node.SetParent(MapManager.Instance?.mapRoot);
        ParticleSystemPlayHelper.PlayFx(fx, false);
    }
}
