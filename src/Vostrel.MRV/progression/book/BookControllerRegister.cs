namespace Vostrel.MRV;

/// <summary>Tells the page screens, once, that the book model is there to be listened to.</summary>
public sealed class BookControllerRegister : Component
{
    protected override void OnStart()
    {
        InstanceManager.Instance?.levelNode?.RegisterBookController();
        InstanceManager.Instance?.endlessViewModel?.RegisterBookController();
    }
}
