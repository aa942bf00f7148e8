using Newtonsoft.Json;

namespace Vostrel.MRV;

public sealed partial class MapEditorViewModel
{
    /// <summary>The map's file; a relative path starts in the working folder.</summary>
    public string DataPath { get; set => SetProperty(ref field, value.Replace('\\', '/')); } = "Level_00";

    public bool MarkAsLoadedData { get; private set => SetProperty(ref field, value); }

    public ICommand Browse => field ??= new RelayCommand(() => App.Current.Host.PickFile(MapQuestion, OnBrowsed));

    private static FileQuestion MapQuestion =>
        new(Localization.Instance.Get("Editor_OpenTitle") ?? "", Localization.Instance.Get("Editor_Maps") ?? "", "json");

    public ICommand Save => field ??= new RelayCommand(
        () => Ask(File.Exists(DataPath) ? "Editor_AskReplace" : "Editor_AskSave", SaveMapData),
        () => EditorState == MapEditorState.RecordState && DataPath.Length > 0);

    /// <summary>Loads the file, or puts a loaded one away.</summary>
    public ICommand Load => field ??= new RelayCommand(LoadMapData);

    private static bool IsFileFault(Exception exception) => exception.IsFileError() || exception is ArgumentException;

    private void OnBrowsed(FilePick pick)
    {
        if (pick.Path is { } path)
            DataPath = path;
        // A cancelled dialog leaves the typed path alone.
        if (pick.Failure is null)
            return;
        var advice = Localization.Instance.Format("Editor_NoFileDialog");
        Log.Warning($"{advice}\n{pick.Failure}");
        Show(advice, complaint: true);
    }

    private void SaveMapData()
    {
        // The game would refuse it.
        if (!Check(!EndsBeforeAMove(), "Editor_EndsBeforeAMove"))
            return;

        var map = mapConfigData;
        map.stepRecord = [.. stepRecord];
        (map.pathNodes, map.pathNodesA, map.pathNodesB) = (currentPathContainer, currentPathContainerA, currentPathContainerB);
        map.playerConfig = [ConfigOf(First), ConfigOf(Second)];
        UpgradeDataCommand();

        // A map that fails its checks is saved all the same; their complaint then stays the last word.
        var isSound = VerifyPlayerStartAndEndPointIndex();
        try
        {
            AtomicFile.Write(DataPath, MapFile.ToJson(map));
            if (isSound)
                Tell("Editor_Saved", Path.GetFullPath(DataPath));
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            Complain("Editor_NotSaved", exception.Message);
        }
        Redraw();
    }

    private void LoadMapData()
    {
        if (MarkAsLoadedData)
        {
            (MarkAsLoadedData, EditorState) = (false, MapEditorState.PrepareState);
            InitMapConfigData();
        }
        else if (LoadData(DataPath) is { } map)
        {
            Adopt(map);
            LoadPlayerData();
            Redraw();
            (MarkAsLoadedData, isInit, EditorState) = (true, true, MapEditorState.RecordState);
            Tell("Editor_Loaded", Path.GetFullPath(DataPath));
        }
    }

    /// <summary>The map in a file, or null when it cannot be read: the reason is told, and the work in hand stays.</summary>
    private static MapConfigItemJson? LoadData(string path)
    {
        try
        {
            return MapFile.Parse(File.ReadAllText(path));
        }
        catch (Exception exception) when (exception is JsonException || IsFileFault(exception))
        {
            Complain("Editor_Unreadable", exception.Message);
            return null;
        }
    }
}
