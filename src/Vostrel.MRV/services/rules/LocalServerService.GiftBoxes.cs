/*
 * Opens gacha boxes: PayForGachabox takes the price, LocalDrawGachaboxItem draws an entry, grants
 * it, commits and replies. NormalA is paid in stars and the other boxes in currency. Star changes
 * here go through SetGachaboxStarNumber, which keeps the free-box flag in step with the count.
 * ClaimRandomEntry stands apart and grants a named entry without any payment.
 */
namespace Vostrel.MRV;

public sealed partial class LocalServerService
{
    public void OpenGachabox(GachaboxType gachaboxType)
    {
        var result = PayForGachabox(gachaboxType);
        // A null result matches neither branch, so a box priced in money is neither drawn nor
        // answered.
        if (result == GachaboxResult.Success)
            LocalDrawGachaboxItem(gachaboxType);
        else if (result is { } refusal)
            clientService.RaiseReplyOpenGachaboxEvent(refusal, null);
    }

    public void ClaimRandomEntry(string itemID)
    {
        if (gameData.GetRandomGachaboxEntry(itemID) is not { } entry)
        {
            clientService.RaiseReplyClaimRandomEntryEvent(GachaboxResult.InvalidItemID);
            return;
        }

        AddItem(entry.RewardItem);
        Commit(player, inventory, state);
        clientService.RaiseReplyClaimRandomEntryEvent(GachaboxResult.Success);
    }

    /// <summary>No result for a box priced in money: that is sold by the shop and not answered here.</summary>
    private GachaboxResult? PayForGachabox(GachaboxType type)
    {
        // Tested before payment, so that a box with no weight to draw from costs the player
        // nothing.
        if (gameData.GetGachabox(type) is not { Config: { } config, TotalWeight: > 0 })
            return GachaboxResult.InvalidGachaboxType;

        if (type == GachaboxType.NormalA)
        {
            if (Rewards.GachaboxStarNumber < config.StarNumber)
                return GachaboxResult.InvalidAmount;

            SetGachaboxStarNumber(Rewards.GachaboxStarNumber - config.StarNumber);
            return GachaboxResult.Success;
        }

        var price = config.ItemPayment;
        if (price.Currency == CurrencyType.CNY)
            return null;
        if (!CanAfford(price.Currency, price.Price))
            return GachaboxResult.NotEnoughRuble;

        Spend(price.Currency, price.Price);
        return GachaboxResult.Success;
    }

    private void LocalDrawGachaboxItem(GachaboxType type)
    {
        if (DrawGachabox(type) is not { } entry)
        {
            clientService.RaiseReplyOpenGachaboxEvent(GachaboxResult.InvalidGachaboxType, null);
            return;
        }

        AddItem(entry.ItemType, entry.ItemID, entry.Amount);
        Commit(player, inventory, state);
        ReplyGachaboxItem(entry);
    }

    /// <summary>
    /// The roll runs from 0 to TotalWeight - 1, which is why the weight must be positive.
    /// </summary>
    private GachaboxEntry? DrawGachabox(GachaboxType type) =>
        gameData.GetGachabox(type) is { } box ? box.DrawItem(random.Next(box.TotalWeight)) : null;

    private void ReplyGachaboxItem(GachaboxEntry entry) => clientService.RaiseReplyOpenGachaboxEvent(
        GachaboxResult.Success, new GachaboxReplyMessage { ItemType = entry.ItemType, ItemID = entry.ItemID, Amount = entry.Amount });

    /// <summary>
    /// A negative number counts as zero, so adding stars cannot lower the total.
    /// </summary>
    private void AddGachaboxStarNumber(int starNumber) =>
        SetGachaboxStarNumber(Rewards.GachaboxStarNumber + Math.Max(0, starNumber));

    private void SetGachaboxStarNumber(int stars)
    {
        Rewards.GachaboxStarNumber = stars;
        // With a price of 10 stars, 12 set the flag; paying leaves 2 and clears it. Without a
        // config the flag keeps its old value.
        if (gameData.GetGachabox(GachaboxType.NormalA)?.Config is { } config)
            Rewards.FreeGachaboxFlag = stars >= config.StarNumber;
    }
}
