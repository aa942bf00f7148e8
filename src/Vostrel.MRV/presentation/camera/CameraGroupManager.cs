/*
 * Changes cameras through a dictionary keyed by group name, with GetCameraGroup as the lookup that
 * the setters share. OnWake registers the component and fills the dictionary from the
 * constructor's items, so a call made before waking finds no camera and changes nothing. The
 * setters write straight to the camera or its node and keep no record of earlier values.
 */
namespace Vostrel.MRV;

/// <summary>Switches, moves and frames a scene's cameras by name. Unknown names are ignored.</summary>
public sealed class CameraGroupManager(params CameraGroupManager.CameraGroupItem[] cameraGroup) : Component
{
    public const string ThreeDModelCamera = "3DModelCamera";
    public const string ModelTopCamera = nameof(ModelTopCamera);

    private readonly Dictionary<string, CameraGroupItem> cameraGroupDictionary = [];

    public static CameraGroupManager? GetInstance() => SceneInstance<CameraGroupManager>.Find();

    public CameraGroupItem? GetCameraGroup(string name) => cameraGroupDictionary.GetValueOrDefault(name);

    public void SetCameraGroupActive(string name, bool isActive) => GetCameraGroup(name)?.Camera.Node.Active = isActive;

    public void SetCameraGroupViewPortOffset(string name, Rect rect) => GetCameraGroup(name)?.Camera.Viewport = rect;

    public void SetCameraTransform(string name, Vector3 position, Vector3 rotation, Vector3 scale)
    {
        if (GetCameraGroup(name)?.Camera.Node is { } node)
            (node.Position, node.Rotation, node.LocalScale) = (position, Angles.ToRotation(rotation), scale);
    }

    protected override void OnWake()
    {
        SceneInstance<CameraGroupManager>.Register(this);
        foreach (var item in cameraGroup)
        {
            item.Camera.Node.Active = item.InitEnable;
            item.Depth = item.Camera.Depth;
            // Add throws on a name already present, so each group name must be unique within the
            // scene's list.
            cameraGroupDictionary.Add(item.GroupName, item);
        }
    }

    public sealed record CameraGroupItem(string GroupName, Camera Camera, bool InitEnable = true)
    {
        /// <summary>The depth that the camera started with.</summary>
        public float Depth { get; set; }
    }
}
