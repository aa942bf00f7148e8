using System.Globalization;
using Newtonsoft.Json;

namespace Vostrel.MRV;

/// <summary>One offer of the shop. Its id is its key in the table.</summary>
public sealed class ShopItemData
{
    public ItemType Category { get; init; }
    public ShopType Type { get; init; }
    public bool IsHot { get; init; }
    public CurrencyType Currency { get; init; }

    /// <summary>Reported to analytics; what is charged is <see cref="DefaultPrice"/>.</summary>
    public decimal Price { get; init; }

    public decimal DefaultPrice { get; init; }

    [JsonRequired]
    public required ItemReferenceData ItemRef { get; init; }

    public string ProductID { get; init; } = "";
    public string AdsPowerUpID { get; init; } = "";

    [JsonIgnore]
    public int IntPrice => (int)DefaultPrice;

    [JsonIgnore]
    public string PriceDesc => DefaultPrice.ToString(Currency == CurrencyType.CNY ? "0.00" : "#", CultureInfo.InvariantCulture);
}

/// <summary>Which shop lists an offer.</summary>
public enum ShopType
{
    NormalShop,
    QuickPayment,
    ConstantPackage,
}

/// <summary>The file "Common/ShopItemData".</summary>
[JsonObject(ItemRequired = Required.Always)]
public sealed class ShopItemContainer
{
    public OrderedDictionary<int, ShopItemData> ShopItems { get; init; } = [];
    public List<AdsPowerUpItemData> AdsItems { get; init; } = [];
}
