/*
 * Keeps the player's stock of hints, steps and stills and handles their use. The public methods
 * differ only in the type, KPI and analytics name they hand to TryUsePowerUp. GetStock and
 * ChangeStock map a type to its field, so a new power-up needs a branch in both, and in
 * PostPowerUpBought if its purchase is to be counted.
 */
namespace Vostrel.MRV;

public sealed partial class LocalServerService
{
    public void UseHintItem(int amount) => clientService.RaiseReplyUseHintItemEvent(
        TryUsePowerUp(PowerUpType.Hint, amount, KPIType.UseHintCount, EventNameID.UseHintItem));

    public void UseStepItem(int amount) => clientService.RaiseReplyUseStepItemEvent(
        TryUsePowerUp(PowerUpType.Step, amount, KPIType.UseStepCount, EventNameID.UseStepItem));

    public void UseStillItem(int amount) => clientService.RaiseReplyUseStillItemEvent(
        TryUsePowerUp(PowerUpType.Still, amount, KPIType.UseHourglassCount, EventNameID.UseTimeItem));

    private HintItemResult TryUsePowerUp(PowerUpType type, int amount, KPIType usedEvent, string analyticsName)
    {
        // A negative amount would pass the stock test and then raise the stock. Zero is accepted
        // and succeeds.
        if (amount < 0)
            return HintItemResult.InvalidAmount;
        if (GetStock(type) < amount)
            return HintItemResult.NotEnough;

        ChangeStock(type, -amount);
        Post(usedEvent, amount);
        Commit(player);
        // Analytics counts one use whatever the amount, while the KPI above receives the full
        // amount.
        AnalyticsManager.Instance?.Use(analyticsName, 1, 0);
        return HintItemResult.Success;
    }

    /// <summary>
    /// An unknown type has a stock of 0, so using any positive amount of it is refused.
    /// </summary>
    private long GetStock(PowerUpType type) => type switch
    {
        PowerUpType.Hint => player.Hint,
        PowerUpType.Step => player.Step,
        PowerUpType.Still => player.Still,
        _ => 0,
    };

    /// <summary>
    /// Sets no lower bound, so callers that deduct must check the stock first: 5 with a change of
    /// -3 leaves 2.
    /// </summary>
    private void ChangeStock(PowerUpType type, int change)
    {
        if (type == PowerUpType.Hint)
            player.Hint += change;
        else if (type == PowerUpType.Step)
            player.Step += change;
        else if (type == PowerUpType.Still)
            player.Still += change;
    }

    private void PostPowerUpBought(PowerUpType type, int amount)
    {
        if (type == PowerUpType.Hint)
            Post(KPIType.BuySomeHintItem, amount);
        else if (type == PowerUpType.Step)
            Post(KPIType.BuySomeStepItem, amount);
        else if (type == PowerUpType.Still)
            Post(KPIType.BuySomeHourglassItem, amount);
    }
}
