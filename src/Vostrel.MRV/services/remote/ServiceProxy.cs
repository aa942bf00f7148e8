using System.Globalization;

namespace Vostrel.MRV;

/// <summary>Writes a request as its 16-bit id followed by its arguments, and sends it reliably and in order.</summary>
public abstract class ServiceProxy<TRequest>(MessagingClient client) where TRequest : struct, Enum
{
    private readonly MessageCodec messageEncoder = new();

    public MessageBuffer CreateMessage() => client.CreateMessage();

    /// <summary>False when there is no connection; the message is then lost.</summary>
    public bool SendMessage(MessageBuffer msg)
    {
        messageEncoder.EncodeMessage(msg);
        return client.Send(msg);
    }

    protected void Send(TRequest request, params ReadOnlySpan<object> arguments)
    {
        var message = CreateMessage();
        message.Write(Convert.ToUInt16(request, CultureInfo.InvariantCulture));
        foreach (var argument in arguments)
        {
            if (argument is ValueType or string)
                message.WriteBoxedObject(argument);
            else
                message.WriteObject(argument);
        }

        SendMessage(message);
    }
}
