namespace Vostrel.MRV;

/// <summary>A pool that takes its objects back.</summary>
public interface IInstanceContainer
{
    void Recycle(Node item);
}
