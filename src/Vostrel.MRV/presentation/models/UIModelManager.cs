namespace Vostrel.MRV;

/// <summary>Shows and hides, by name, the figures that stand among the main menu's interface, and loads the pet's.</summary>
/// <param name="findTemplate">Gives the template at a resource path such as "Pet/Owl", or null.</param>
public sealed class UIModelManager(
    Func<string, Func<Node>?> findTemplate, params UIModelManager.ModelItem[] modelItemArray) : Component
{
    public const string BookItems = "BookItems";
    public const string OpenBook = "OpenBook";
    public const string CharacterModel = "CharacterModel";
    public const string PetModel = "PetModel";

    private readonly Dictionary<string, ModelItem> modelItemDic = modelItemArray.ToDictionary(item => item.Name);
    private string currentPetAssetName = "";

    public static UIModelManager? Instance => SceneInstance<UIModelManager>.Find();

    public void ActiveUIModelItem(string name, bool isActive) => modelItemDic.GetValueOrDefault(name)?.Root.Active = isActive;

    /// <summary>Replaces the pet with the one at this resource path, unless that was also the last one asked for.</summary>
    public void LoadPetModel(string assetName)
    {
        if (assetName.Length == 0 || assetName == currentPetAssetName)
            return;
        currentPetAssetName = assetName;
        StartRoutine(LoadModelTemplateAsync(assetName, template =>
        {
            // The player may have picked another pet while this one was loading.
            if (assetName == currentPetAssetName)
                LoadPetSuccess(template);
        }));
    }

    public IEnumerable<Wait> LoadModelTemplateAsync(string path, Action<Func<Node>?> loaded)
    {
        yield return Wait.Frame;
        loaded(findTemplate(path));
    }

    protected override void OnWake()
    {
        foreach (var item in modelItemDic.Values)
            item.Root.Active = false;
    }

    private void LoadPetSuccess(Func<Node>? template)
    {
        if (!modelItemDic.TryGetValue(PetModel, out var item))
            return;
        item.Model?.Destroy();
        item.Model = template?.Invoke();
        item.Model?.LocalPosition = Vector3.Zero;
        item.Root.Add(item.Model);
    }

    public sealed record ModelItem(string Name, Node Root)
    {
        /// <summary>What the manager has placed beneath the root.</summary>
        public Node? Model { get; set; }
    }
}
