/*
 * Lets a console or a test change the local player's saved data directly and call rules by name.
 * The property setters go through TrySetProperty and save only when it reports success, while
 * AdminAddItem and AdminDailyReset run the same rules as normal play. The RPC pair goes through
 * Call, which finds the method by reflection. A bad property name, method name or value in these
 * reflective calls ends in a logged warning, not in an exception for the caller.
 */
namespace Vostrel.MRV;

// For a developer's console and for tests. None of this is part of IServerService, so no peer can reach it.
public sealed partial class LocalServerService
{
    internal void AdminSetPlayerProperty(string propertyName, object value)
    {
        if (!TrySetProperty(player, propertyName, value, "Set player property failed: {0}"))
            return;

        Save(player);
        Logger.Debug("Set Player property {0} to {1}", propertyName, value);
    }

    internal void AdminSetItemProperty(string itemID, string propertyName, object value)
    {
        if (inventory.GetItem(itemID) is not { } item)
        {
            Logger.Warn("Failed to find item: {0}", itemID);
        }
        else if (TrySetProperty(item, propertyName, value, "Set inventory property failed: {0}"))
        {
            Save(inventory);
            Logger.Debug("Set item {0} property {1} to {2}", itemID, propertyName, value);
        }
    }

    internal void AdminAddItem(ItemType itemType, string itemID)
    {
        Logger.Debug("AdminAddItem ItemType: {0} ItemID: {1}", itemType, itemID);
        AddItem(new ItemReferenceData(itemType, itemID));
        Save(player, inventory);
    }

    internal void AdminDailyReset()
    {
        // If a reset is already recorded for today, DailyReset only clears the daily counters and
        // draws no new levels or missions.
        DailyReset();
        BeginMission();
    }

    internal void AdminRPC(string methodName, object value) => Call(methodName, value);

    internal void AdminRPC2(string methodName, object valueA, object valueB) => Call(methodName, valueA, valueB);

    private static bool TrySetProperty(object target, string propertyName, object value, string failure)
    {
        try
        {
            return Utility.SetPropertyValue(target, propertyName, value);
        }
        catch (Exception exception)
        {
            Logger.Warn(failure, exception.Message);
            return false;
        }
    }

    /// <summary>
    /// The argument count must fit the method found: AdminRPC passes one and AdminRPC2 two, and a
    /// mismatch makes Invoke throw, which is caught and logged.
    /// </summary>
    private void Call(string methodName, params object[] arguments)
    {
        try
        {
            if (Utility.GetMethod(GetType(), methodName) is { } method)
                method.Invoke(this, arguments);
            else
                Logger.Warn("Call method {0} failed", methodName);
        }
        catch (Exception exception)
        {
            Logger.Warn("Call method {0} failed: {1}", methodName, exception.Message);
        }
    }
}
