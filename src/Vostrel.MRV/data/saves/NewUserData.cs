using Newtonsoft.Json;

namespace Vostrel.MRV;

/// <summary>The documents of a new save. <c>./dev tables</c> generates them from the other tables.</summary>
[JsonObject(ItemRequired = Required.Always)]
public sealed class NewUserData
{
    public const string TablePath = "Local/NewUserData";

    public Player player { get; init; } = new();
    public Inventory inventory { get; init; } = new();
    public State state { get; init; } = new();
    public Version version { get; init; } = new();
}
