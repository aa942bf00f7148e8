/*
 * Looks up three objects by type on first use and keeps them; a lookup that gave null is tried
 * again next time.
 */
namespace Vostrel.MRV;

public sealed partial class InstanceManager
{
    public ItemInfoViewModel? itemInfo => field ??= Find<ItemInfoViewModel>();
    public CustomizationController? customizationController => field ??= Find<CustomizationController>();
    public HorizontalItemScrollController? avaterScrollController => field ??= Find<HorizontalItemScrollController>();
}
