namespace Vostrel;

/// <summary>A record that writes itself at a buffer's end and reads itself from its position.</summary>
public interface IMessage
{
    void Deserialize(MessageBuffer buffer);

    void Serialize(MessageBuffer buffer);
}

/// <summary>Marks the records of inventory items.</summary>
public interface INetworkObject;
