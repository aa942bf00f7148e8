using System.Runtime.CompilerServices;

namespace Vostrel.MRV;

/// <summary>
/// A record whose wire form follows from its declaration, so <b>the order of its properties is part of the protocol</b>.
/// Each number, text, date and enumeration owns a bit of the change mask and travels only when it has changed.
/// Nested records, dictionaries of records and lists follow them every time.
/// </summary>
public abstract class TrackedRecord : MarkableObject, IMessage, INotifyPropertyChanged
{
    private readonly RecordLayout layout;
    private RecordPart[]? parts;

    protected TrackedRecord() => layout = RecordLayout.Of(GetType());

    public event PropertyChangedHandler? PropertyChanged;

    private RecordPart[] Parts => parts ??= layout.CreateParts();

    public void NotifyPropertyChanged(string? propertyName) => PropertyChanged?.Invoke(this, propertyName);

    public void Serialize(MessageBuffer buffer)
    {
        layout.WriteFields(buffer, this, DirtyFlags);
        DirtyFlags = 0;
        foreach (var part in Parts)
            part.Write(buffer, this);
    }

    public void Deserialize(MessageBuffer buffer)
    {
        layout.ReadFields(buffer, this);
        foreach (var part in Parts)
            part.Read(buffer, this);
    }

    /// <summary>Serialises the record into a new message. Each change is in one snapshot only, so none may be dropped.</summary>
    internal MessageBuffer TakeSnapshot()
    {
        var buffer = new MessageBuffer();
        Serialize(buffer);
        return buffer;
    }

    /// <summary>Announces the property even when its value is the same, so a snapshot announces all that it carries.</summary>
    protected void Set<T>(ref T storage, T value, [CallerMemberName] string propertyName = "")
    {
        Mark(ref storage, value, propertyName);
        NotifyPropertyChanged(propertyName);
    }

    protected void Mark<T>(ref T storage, T value, [CallerMemberName] string propertyName = "") =>
        SetProperty(ref storage, value, layout.BitOf(propertyName));
}
