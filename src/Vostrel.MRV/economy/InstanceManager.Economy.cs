namespace Vostrel.MRV;

public sealed partial class InstanceManager
{
    public ItemInfoViewModel? itemInfo => field ??= Find<ItemInfoViewModel>();
}
