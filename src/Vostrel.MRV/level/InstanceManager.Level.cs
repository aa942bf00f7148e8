/*
 * Looks each view model up on first read and keeps it; a null is retried.
 */
namespace Vostrel.MRV;

public sealed partial class InstanceManager
{
    public UseStepItemViewModel? useStepViewModel => field ??= Find<UseStepItemViewModel>();
    public InGameChallengeCountViewModel? challengeCount => field ??= Find<InGameChallengeCountViewModel>();
}
