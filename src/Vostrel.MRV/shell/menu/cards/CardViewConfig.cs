namespace Vostrel.MRV;

/// <summary>The parts of one place in the card strip.</summary>
/// <param name="flyTarget">The card itself, which flies in when it has just been won.</param>
/// <param name="targets">Shown once the card is won.</param>
/// <param name="collecting">Shown while some of its keepsakes are found and the card is not yet won.</param>
/// <param name="starsWanted">Replaces the count once the keepsakes are found and only a three-star win is missing.</param>
/// <param name="tick">Replaces the count once the card is won.</param>
public sealed record CardViewConfig(
    CardSlotItem cardPosition,
    Node bg,
    Image cardIcon,
    Image collectIcon,
    Image progress,
    Text collectNumber,
    Node flyTarget,
    Node fullFx,
    Node targets,
    Node collecting,
    Node starsWanted,
    Node tick)
{
    /// <summary>Shows a card and how far its keepsakes have come; with no card, nothing at all.</summary>
    public void Show(CardItemModel? card, bool isWon)
    {
        ParticleSystemPlayHelper.PlayFx(fullFx, false);
        bg.Active = card is not null;
        targets.Active = card is not null && isWon;
        collecting.Active = card?.CurrentCollectItemCount > 0 && !isWon;
        if (card is null)
            return;
        (cardIcon.Sprite, collectIcon.Sprite) = (Sprite.Load(card.IconName), Sprite.Load(card.CollectIconName));
        (collectNumber.Content, progress.FillAmount) = (card.ProgressDesc, card.Progress);
        (starsWanted.Active, tick.Active) = (card.IsOwnItem && !isWon, isWon);
        collectNumber.Node.Active = !card.IsOwnItem && !isWon;
    }
}
