/*
 * Carries the first walker's place, plus the offset, from the board camera to the screen and back
 * through the interface camera at a fixed depth.
 */
namespace Vostrel.MRV;

/// <summary>Keeps an interface element above the first walker.</summary>
public sealed class FollowPlayInUISpace(Camera uiCamera, float planeDistance, Vector3 offset) : Component
{
    protected override void OnLateUpdate()
    {
        // Without a board or a walker the element stays where it is.
        if (MapManager.Instance is not { CharacterList: [var first, ..] } board)
            return;
        var onScreen = board.sceneCamera.WorldToScreen(first.Node.Position + offset);
        Node.Position = uiCamera.ScreenToWorld(onScreen with { Z = 0 }) with { Z = uiCamera.Node.Position.Z + planeDistance };
    }
}
