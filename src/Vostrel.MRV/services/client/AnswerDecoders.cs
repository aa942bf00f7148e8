using System.Globalization;

namespace Vostrel.MRV;

/// <summary>The base of a service whose answers may arrive as network messages, each with a decoder of its own.</summary>
public abstract class AnswerDecoders<TAnswer> where TAnswer : struct, Enum
{
    private readonly Dictionary<ushort, NetworkMessageDelegate> decoders = [];

    /// <summary>
    /// Puts the decoders into the table of incoming messages. Two services can share ids, so an id that is taken already
    /// stays with its holder unless <paramref name="takeOver"/> is set.
    /// </summary>
    public void ListenTo(NetworkMessageHandlers incoming, bool takeOver = false)
    {
        foreach (var (id, decoder) in decoders)
        {
            if (takeOver || incoming.GetHandler(id) is null)
                incoming.RegisterHandler(id, decoder);
        }
    }

    protected void RegisterHandler(TAnswer answer, NetworkMessageDelegate decoder) =>
        decoders.Add(Convert.ToUInt16(answer, CultureInfo.InvariantCulture), decoder);
}
