using System.Globalization;

namespace Vostrel.MRV;

/// <summary>Stands in for a phone's store: it asks, takes no money, and has the rules grant what was confirmed.</summary>
public sealed class DesktopStore
{
    public const int SubscriptionDays = 7;

    private Order? current;

    public static DesktopStore Instance => PerGame.Get<DesktopStore>();

    /// <summary>Answers for the next purchases, which then show no box: true confirms and false cancels.</summary>
    public Queue<bool> Script { get; } = new();

    /// <summary>Starts a purchase, which ends on a later frame. False while another is open.</summary>
    public bool TryPurchase(ProductData product, Action canceled)
    {
        if (current is not null)
            return false;

        var order = current = new Order(product, canceled);
        App.Current.Post(() => Ask(order));
        return true;
    }

    private void Ask(Order order)
    {
        if (Script.TryDequeue(out var scripted) || StandInFaces.Instance.ConfirmPurchase is not { } confirm)
            Finish(order, scripted);
        else
            confirm(order.Product, confirmed => Finish(order, confirmed));
    }

    private void Finish(Order order, bool confirmed)
    {
        if (!ReferenceEquals(order, current))
            return;

        current = null;
        if (!confirmed)
        {
            order.Canceled();
            return;
        }

        var expireTime = TimeUtility.Now().AddDays(SubscriptionDays).ToString("s", CultureInfo.InvariantCulture);
        LocalServerService.Instance.GrantProduct(order.Product.productID, expireTime);
    }

    private sealed record Order(ProductData Product, Action Canceled);
}
