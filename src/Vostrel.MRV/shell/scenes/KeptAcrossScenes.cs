namespace Vostrel.MRV;

/// <summary>Lets its node outlive the scene that it is listed in.</summary>
public sealed class KeptAcrossScenes : Component
{
    protected override void OnWake() => Node.KeepAcrossScenes();
}
