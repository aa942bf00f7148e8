namespace Vostrel;

/// <summary>Short forms for announcing models.</summary>
public static class Announcements
{
    /// <summary>Announces several properties, in order.</summary>
    public static void Announce(this IBindable model, params ReadOnlySpan<string> propertyNames)
    {
        foreach (var name in propertyNames)
            model.NotifyPropertyChanged(name);
    }

    /// <summary>Calls the handler whenever the source announces that very property. The subscription never ends.</summary>
    public static void WhenChanged(this INotifyPropertyChanged source, string propertyName, Action handler) =>
        source.PropertyChanged += (_, changed) =>
        {
            if (changed == propertyName)
                handler();
        };
}
