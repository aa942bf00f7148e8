namespace Vostrel.MRV;

/// <summary>Moves an effect by real time, so that it goes on while a level is paused.</summary>
public sealed class RealTimeFxSimulator(ParticleSystem? fx = null) : Component
{
    protected override void OnStart() => fx ??= Node.Get<ParticleSystem>();

    protected override void OnUpdate() => fx.OrNull()?.Simulate(Time.UnscaledDelta);
}
