namespace Vostrel.MRV;

/// <summary>The categories of the packages that the player owns.</summary>
public sealed class PaymentStateMessage : TrackedRecord
{
    public PackageCategoryFlag PackageFlag { get; set => Set(ref field, value); }
}
