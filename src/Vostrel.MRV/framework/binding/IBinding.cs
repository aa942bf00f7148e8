namespace Vostrel;

/// <summary>A link that a data context binds to its source.</summary>
public interface IBinding
{
    bool IsBinded { get; }

    void Bind(object source);

    void Unbind();
}
