namespace Vostrel.MRV;

/// <summary>The price of an avatar, a pet, a page or a gift box.</summary>
public sealed class Payment
{
    public CurrencyType Currency { get; init; }
    public int Price { get; init; }
}

/// <summary>A price with a fraction.</summary>
public sealed class FloatPayment
{
    public CurrencyType Currency { get; init; }
    public float Price { get; init; }
}

/// <summary>Diamonds are charged by the rules, money by the store.</summary>
public enum CurrencyType
{
    Diamond,
    CNY,
}
