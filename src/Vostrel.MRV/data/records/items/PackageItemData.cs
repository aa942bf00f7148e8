/*
 * Models packages as Json.NET reads them: each is itself an item, and its rewards point to other
 * items by type and id.
 */
using Newtonsoft.Json;

namespace Vostrel.MRV;

/// <summary>A bundle of rewards.</summary>
public sealed class PackageItemData : IItemData
{
    public ItemType ItemType { get; init; }
    public string ItemID { get; init; } = "";
    public PackageCategoryFlag ItemCategory { get; init; }
    public string IconName { get; init; } = "";
    public string Name { get; init; } = "";
    public string Description { get; init; } = "";
    public bool IsRepeatBuy { get; init; }
    public bool EnablePeriod { get; init; }

    /// <summary>When the package is on offer, if <see cref="EnablePeriod"/> is set.</summary>
    public ValidityPeriod Period { get; init; } = new();

    public List<Reward> Data { get; init; } = [];

    public sealed class ValidityPeriod
    {
        /// <summary>
        /// Without a period in the JSON, both dates stay at DateTime.MinValue.
        /// </summary>
        public DateTime StartDate { get; init; }
        public DateTime EndDate { get; init; }
    }
}

/// <summary>The file "Common/PackageItemData".</summary>
[JsonObject(ItemRequired = Required.Always)]
public sealed class PackageItemContainer
{
    /// <summary>
    /// Must be present and non-null, but ItemRequired stops here: a package that omits a property
    /// keeps its default.
    /// </summary>
    public List<PackageItemData> PackageItems { get; init; } = [];
}
