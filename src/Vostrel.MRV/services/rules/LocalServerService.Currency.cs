/*
 * Checks, spends and adds the player's diamonds, and reports a shortage to the client. A rule
 * first asks CanAfford, then either calls Spend or returns one of the OutOfMoney wrappers, which
 * give the shared refusal in that rule's own result type. CNY is let through by CanAfford and left
 * alone by Spend. The balance is changed without a commit here, so the calling rule must commit
 * the player afterwards.
 */
namespace Vostrel.MRV;

public sealed partial class LocalServerService
{
    internal HeartResult GetHeartOutOfMoneyError(CurrencyType currency, int price) =>
        OutOfMoney(currency, price, HeartResult.NotEnoughRuble, HeartResult.NotEnoughGold);

    internal GachaboxResult GetGachaboxOutOfMoneyError(CurrencyType currency, int price) =>
        OutOfMoney(currency, price, GachaboxResult.NotEnoughRuble, GachaboxResult.NotEnoughGold);

    internal ReviveResult GetReviveOutOfMoneyError(CurrencyType currency, int price) =>
        OutOfMoney(currency, price, ReviveResult.NotEnoughDiamond, ReviveResult.NotEnoughGold);

    internal void NotifyFragmentError(string fragmentID, int amount)
    {
        if (!string.IsNullOrEmpty(fragmentID))
            clientService.RaiseNotifyUseFragmentErrorEvent(fragmentID, amount);
    }

    /// <summary>
    /// A negative amount is logged and becomes 0, so -5 leaves the balance alone and neither
    /// spending nor adding can work backwards.
    /// </summary>
    private static int CheckAmount(int amount)
    {
        if (amount < 0)
            Logger.Warn("Value is negative");
        return Math.Max(0, amount);
    }

    /// <summary>Money is the store's business: to the rules it is always there and never spent.</summary>
    private bool CanAfford(CurrencyType currency, int price) =>
        CheckCurrency(currency) && (currency == CurrencyType.CNY || player.Diamond >= price);

    private void Spend(CurrencyType currency, int amount)
    {
        if (!CheckCurrency(currency) || currency == CurrencyType.CNY)
            return;

        SpendRuble(amount);
        Post(KPIType.UseDiamondCount, amount);
    }

    private static bool CheckCurrency(CurrencyType currency)
    {
        // A value outside the enum is logged and refused, so CanAfford fails and Spend takes
        // nothing.
        if (!Enum.IsDefined(currency))
            Logger.Error("Invalid currency type {0}", currency);
        return Enum.IsDefined(currency);
    }

    private void SpendRuble(int amount) => player.Diamond -= CheckAmount(amount);

    private void AddRuble(int amount)
    {
        player.Diamond += CheckAmount(amount);
        Post(KPIType.CollectDiamondCount, amount);
    }

    private void AddCurrency(CurrencyType currencyType, int amount)
    {
        if (currencyType == CurrencyType.Diamond)
            AddRuble(amount);
        else
            Logger.Warn("Invalid currency type {0}", currencyType);
    }

    private void AddCurrency(CurrencyItemData? item)
    {
        if (!CheckItemData(item, ItemType.Currency))
            return;

        AddCurrency(item.CurrencyType, item.Amount);
        // Extra names a further currency item to add, so one item can pay out a chain; the
        // recursion stops at an item without it.
        if (!string.IsNullOrEmpty(item.Extra))
            AddCurrency(gameData.GetCurrencyItemData(item.Extra));
    }

    private InventoryResult GetInventoryOutOfMoneyError(CurrencyType currency, int price) =>
        OutOfMoney(currency, price, InventoryResult.NotEnoughRuble, InventoryResult.NotEnoughGold);

    private LevelResult GetLevelOutOfMoneyError(CurrencyType currency, int price) =>
        OutOfMoney(currency, price, LevelResult.NotEnoughRuble, LevelResult.NotEnoughGold);

    /// <summary>
    /// Raises the payment event as well as choosing the result, so call it only when the purchase
    /// is really being refused.
    /// </summary>
    private TResult OutOfMoney<TResult>(CurrencyType currency, int price, TResult forDiamonds, TResult forOthers)
    {
        NotifyPaymenError(currency, price);
        if (currency == CurrencyType.Diamond)
            return forDiamonds;

        Logger.Error("Unsupported currency type {0}", currency);
        return forOthers;
    }

    /// <summary>Tells the client how much is missing, so that it can offer a top-up.</summary>
    private void NotifyPaymenError(CurrencyType currency, int price)
    {
        if (currency == CurrencyType.Diamond)
        {
            // With a price of 50 and 20 diamonds, the client is told that 30 are missing.
            clientService.RaiseNotifyPaymentErrorEvent(currency, (int)(price - player.Diamond));
        }
        else if (CheckCurrency(currency))
        {
            Logger.Debug("Afford CNY(Test only)");
            // No CNY balance is kept, so the whole price is sent.
            clientService.RaiseNotifyPaymentErrorEvent(currency, price);
        }
    }
}
