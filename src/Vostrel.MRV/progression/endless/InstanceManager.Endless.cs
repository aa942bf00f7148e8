/*
 * Looks up the endless view model on first use and keeps it; while none is found, each read
 * searches again.
 */
namespace Vostrel.MRV;

public sealed partial class InstanceManager
{
    public EndlessLevelViewModel? endlessViewModel => field ??= Find<EndlessLevelViewModel>();
}
