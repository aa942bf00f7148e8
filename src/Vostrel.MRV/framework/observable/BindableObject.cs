/*
 * Gives models their change events by passing subscriptions and announcements to one BindingEvent.
 * Property setters call SetProperty, which stores a differing value before the handlers run and
 * returns whether it did.
 */
using System.Runtime.CompilerServices;

namespace Vostrel;

/// <summary>A plain model that announces a property when, and only when, its value changes.</summary>
public abstract class BindableObject : IBindable
{
    private readonly BindingEvent bindingEvent = new();

    public virtual event PropertyChangedHandler? PropertyChanged
    {
        add => bindingEvent.Add(value);
        remove => bindingEvent.Remove(value);
    }

    public void NotifyPropertyChanged([CallerMemberName] string? propertyName = null) => bindingEvent.Invoke(this, propertyName);

    public void NotifyAllPropertiesChanged() => bindingEvent.Invoke(this, null);

    /// <summary>
    /// The compiler fills in the calling member's name, so a call from outside the property's
    /// setter must name the property.
    /// </summary>
    protected bool SetProperty<T>(ref T storage, T value, [CallerMemberName] string? propertyName = null) =>
        bindingEvent.Set(this, ref storage, value, propertyName);

    /// <summary>
    /// Here storage is only the old value to compare with; updateAction must do the storing.
    /// </summary>
    protected bool SetProperty<T>(T storage, T value, Action<T> updateAction, [CallerMemberName] string? propertyName = null) =>
        bindingEvent.Set(this, storage, value, updateAction, propertyName);
}
