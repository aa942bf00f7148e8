namespace Vostrel.Engine;

/// <summary>Hears the keyboard while its node is the selected one.</summary>
public interface IKeyboardHandler
{
    /// <summary>Returns whether the key was used. An Escape that was used is not the back key.</summary>
    bool OnKey(InputEvent.KeyDown key);

    void OnText(string text) { }

    /// <summary>Called when the selection moves on to another node or to none.</summary>
    void OnDeselect() { }
}
