namespace Vostrel;

/// <summary>A model that announces its own properties: a plain one or a component.</summary>
public interface IBindable : INotifyPropertyChanged
{
    void NotifyPropertyChanged(string? propertyName);

    void NotifyAllPropertiesChanged();
}
