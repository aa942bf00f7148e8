/*
 * Passes when KillTrial.Run gets through its three rounds without throwing.
 */
using Vostrel.MRV.Tools;

namespace Vostrel.MRV.Tests;

public sealed class KilledWhileSavingTests
{
    [Fact]
    public void EachRestartFindsWhatWasSaved() => KillTrial.Run(rounds: 3);
}
