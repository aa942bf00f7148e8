namespace Vostrel.MRV;

/// <summary>Puts the clicking hand, which is part of the interface, over a block or a button.</summary>
public sealed class TutorialClickHandController(Node clickHand, Camera uiCamera, Node accelerateButton) : Component
{
    public static TutorialClickHandController? Instance => SceneInstance<TutorialClickHandController>.Find();

    public void SetHand(bool flag, Vector3 worldPosition)
    {
        clickHand.Active = flag;
        var onScreen = uiCamera.WorldToScreen(worldPosition) with { Z = 0 };
        Node.Position = uiCamera.ScreenToWorld(onScreen) with { Z = Node.Position.Z };
    }

    public void SetHandAcceleratePosition(bool flag) => SetHand(flag, accelerateButton.Position);
}
