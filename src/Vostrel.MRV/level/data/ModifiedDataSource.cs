namespace Vostrel.MRV;

/// <summary>A block of parameters, the copy that it is restored from, and the modifiers that are then applied to it.</summary>
public sealed class ModifiedDataSource(bool inGamePlay)
{
    private readonly List<IDataModifier> modifierList = [];
    private GameDataSourceModel clonedDataSource = new();

    public GameDataSourceModel dataSource { get; } = new() { inGamePlay = inGamePlay };

    public void SaveData() => clonedDataSource = dataSource.Clone();

    public void LoadData() => dataSource.CopyClone(clonedDataSource);

    public void AddModifier(IDataModifier modifier)
    {
        if (!modifierList.Contains(modifier))
            modifierList.Add(modifier);
        Refresh();
    }

    public void RemoveModifier(IDataModifier modifier)
    {
        modifierList.Remove(modifier);
        Refresh();
    }

    public void Refresh()
    {
        LoadData();
        modifierList.ForEach(modifier => modifier.Modify(dataSource));
    }
}
