using Newtonsoft.Json;

namespace Vostrel.MRV;

/// <summary>A product of the store, and what buying it grants.</summary>
public sealed class ProductData
{
    public string productID { get; init; } = "";
    public ProductType productType { get; init; }
    public string appleAppStoreID { get; init; } = "";
    public string googlePlayID { get; init; } = "";
    public ProductDataRef itemRef { get; init; } = new();
    public string comment { get; init; } = "";
    public decimal defaultPrice { get; init; }
    public decimal CNPrice { get; init; }
}

/// <summary>How the store treats a product.</summary>
public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}

/// <summary>What a product grants.</summary>
public sealed class ProductDataRef
{
    public Category category { get; init; }

    /// <summary>A shop id, a chapter id or a subscription's <see cref="SubscriptionItemData.ProductItemRef"/>.</summary>
    public int itemID { get; init; }

    public enum Category
    {
        ShopItem,
        LevelChapter,
        Subscription,
    }
}

/// <summary>The file "Common/ProductData".</summary>
[JsonObject(ItemRequired = Required.Always)]
public sealed class ProductContainer
{
    public List<ProductData> Products { get; init; } = [];
}
