namespace Vostrel.Engine;

/// <summary>A component that knows how much room its content wants: a text, or a layout of children.</summary>
public interface IMeasurable
{
    float PreferredWidth { get; }

    float PreferredHeight(float width);
}
