namespace Vostrel.MRV;

/// <summary>Refreshes something when it starts and on every change of language.</summary>
public abstract class LocalizedComponent : Component
{
    protected override void OnStart()
    {
        Localization.Instance.Follow(this, Refresh);
        Refresh();
    }

    protected abstract void Refresh();
}
