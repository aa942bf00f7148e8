using Newtonsoft.Json;

namespace Vostrel.MRV;

public sealed partial class MapEditorViewModel
{
    /// <summary>The map's file; a relative path starts in the working folder.</summary>
    public string DataPath { get; set => SetProperty(ref field, value.Replace('\\', '/')); } = "Level_00";

    public bool MarkAsLoadedData { get; private set => SetProperty(ref field, value); }

    public ICommand Browse => field ??= new RelayCommand(() => App.Current.Host.PickFile("*", null, OnBrowsed));

    public ICommand Save => field ??= new RelayCommand(
        () => Ask(File.Exists(DataPath) ? "Confirm Save ? Will replace the old one" : "Confirm Save ?", SaveMapData),
        () => EditorState == MapEditorState.RecordState && DataPath.Length > 0);

    /// <summary>Loads the file, or puts a loaded one away.</summary>
    public ICommand Load => field ??= new RelayCommand(LoadMapData);

    private static bool IsFileFault(Exception exception) => exception.IsFileError() || exception is ArgumentException;

    private void OnBrowsed(FilePick pick)
    {
        if (pick.Failure is null)
            DataPath = pick.Path ?? "";
        else
            Log.Warning($"This system has no file dialog, so please type the path.\n{pick.Failure}");
    }

    private void SaveMapData()
    {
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
                Log.Info($"Saved {Path.GetFullPath(DataPath)}");
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            Log.Error($"The map was not saved: {exception.Message}");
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
            Log.Info($"Loaded {Path.GetFullPath(DataPath)}");
        }
    }

    private MapConfigItemJson? LoadData(string path)
    {
        try
        {
            return MapFile.Parse(File.ReadAllText(path));
        }
        catch (Exception exception) when (exception is JsonException || IsFileFault(exception))
        {
            Log.Error($"File {exception.Message} corrupted");
            ResetCommand();
            return null;
        }
    }
}
