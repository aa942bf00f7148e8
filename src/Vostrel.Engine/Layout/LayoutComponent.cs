namespace Vostrel.Engine;

/// <summary>A component whose settings decide a layout, which is rebuilt when one of them changes.</summary>
public abstract class LayoutComponent : Component
{
    protected override void OnEnable() => Invalidate();

    protected override void OnDisable() => Invalidate();

    protected internal override void OnParentChanged() => Invalidate();

    protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Invalidate();
    }

    protected virtual void Invalidate()
    {
        if (IsAttached)
            Layouts.Invalidate(Node);
    }
}
