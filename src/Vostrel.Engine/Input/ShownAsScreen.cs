namespace Vostrel.Engine;

/// <summary>Makes its node's coming into view a new screen, which a gesture or key begun before does not reach.</summary>
public sealed class ShownAsScreen : Component
{
    protected override void OnEnable() => EventSystem.NewScreen();
}
