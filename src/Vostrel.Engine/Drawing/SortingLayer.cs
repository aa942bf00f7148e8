namespace Vostrel.Engine;

/// <summary>The coarsest step of the draw order within one camera, from back to front.</summary>
public enum SortingLayer
{
    Background = -1,
    Default,
    Player,
    Interface,
    Overlay,
}
