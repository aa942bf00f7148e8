namespace Vostrel;

/// <summary>Hears that a property changed. No name means that every property may have.</summary>
public delegate void PropertyChangedHandler(object sender, string? propertyName);

/// <summary>Announces property changes by name, synchronously and in subscription order.</summary>
public interface INotifyPropertyChanged
{
    event PropertyChangedHandler? PropertyChanged;
}
