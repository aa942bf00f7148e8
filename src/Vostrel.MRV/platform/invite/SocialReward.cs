namespace Vostrel.MRV;

/// <summary>Announces what the rules granted for something done on a social network.</summary>
internal static class SocialReward
{
    public static void ShowDiamonds(Reward reward)
    {
        var pack = new RewardItemModel();
        pack.SetRewardItemInfo(ItemType.Currency, reward.ItemID, 1);
        pack.RewardItemIdentify();
        Show(pack, reward.Amount);
    }

    public static void Show(RewardItemModel item, int amount) =>
        NewCollectItemViewModel.Instance?.EnableNewBoughtItem(item.IconName, item.Name, amount, item.Desc);
}
