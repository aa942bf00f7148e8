namespace Vostrel;

/// <summary>Gives access to a record's mask of changed fields.</summary>
public interface IMarkable
{
    int DirtyFlags { get; set; }
}

/// <summary>A record with one bit for each plain field, set while the field has a change that was not yet sent.</summary>
public abstract class MarkableObject : IMarkable
{
    public const int AllDirty = -1;

    [Newtonsoft.Json.JsonIgnore]
    public int DirtyFlags { get; set; } = AllDirty;

    protected bool SetProperty<T>(ref T storage, T value, int fieldIndex)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value))
            return false;
        storage = value;
        DirtyFlags |= 1 << fieldIndex;
        return true;
    }

    protected bool SetProperty<T>(T storage, T value, Action<T> updateAction, int fieldIndex)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value))
            return false;
        updateAction(value);
        DirtyFlags |= 1 << fieldIndex;
        return true;
    }
}
