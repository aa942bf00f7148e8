/*
 * Builds the invitation box as a node tree, with its view model placed beside the MessageBox that
 * names it as its source. Widgets get property names instead of values, so texts, icons and
 * visibility follow FacebookViewModel through bindings. Both rows come from Offer, which lays out
 * what they share and appends the parts that differ.
 */
namespace Vostrel.MRV;

/// <summary>The owl post, for inviting friends and sharing. No menu leads here, since no social network is connected.</summary>
public static class InviteBox
{
    public const string Name = nameof(InviteBox);

    /// <summary>
    /// The invite button and the clock both use this place, so only one may show at a time; the
    /// opposite bindings to CanInvite see to that.
    /// </summary>
    private static readonly Place ButtonPlace = Place.Right(108, 2, 184, 82);

    public static INodePart Build() => Node.Each(
        new FacebookViewModel(),
        new MessageBox(Name, source: nameof(FacebookViewModel))
        {
            Kit.FittedDialog("Invite_Title", close: new Button(() => MessageBoxManager.Instance?.Close(Name, true)),
                Kit.Picture("Settings/owl-post", Place.Size(512, 230)),
                Offer("Invite_Desc", nameof(FacebookViewModel.InviteRewardIcon), nameof(FacebookViewModel.InviteRewardAmount),
                    Kit.Button("Invite", "Invite_Button", nameof(FacebookViewModel.InviteCommand), ButtonPlace)
                        .AddRange(Bind.Active(nameof(FacebookViewModel.CanInvite))),
                    Kit.Amount("clock", Words.Bound(nameof(FacebookViewModel.InviteCountDown)), Theme.Control, ButtonPlace)
                        .AddRange(Bind.Hidden(nameof(FacebookViewModel.CanInvite)))),
                Offer(Words.Bound(nameof(FacebookViewModel.ShareRewardFormat)), nameof(FacebookViewModel.ShareRewardIcon),
                    nameof(FacebookViewModel.ShareRewardAmount),
                    Bind.Active(nameof(FacebookViewModel.EnableFacebookShare)),
                    Kit.Button("Share", "Invite_Share", nameof(FacebookViewModel.ShareCommand), ButtonPlace, Tone.Teal)
                        .AddRange(Bind.Active(nameof(FacebookViewModel.CanRewardShare))))),
        });

    /// <summary>
    /// The icon and amount arguments are names of view model properties, not values: an amount of
    /// 20 reads ×20. The parts become children of the row's node, so a binding passed among them,
    /// such as Bind.Active, acts on the whole row.
    /// </summary>
    private static Node Offer(Words words, string icon, string amount, params IEnumerable<INodePart?> parts) =>
        Kit.Picture("UI/row", Place.Size(512, 150),
            Kit.BoundPicture(icon, Place.Left(58, 22, 62, 62)),
            Kit.Label(Words.Bound(amount, "×{0}"), Theme.Control, Place.Left(58, -30, 90, 40)),
            Kit.Label(words, Theme.Body.Sized(23).Left, Place.Fill(110, 12, 204, 20)),
            Node.Each(parts));
}
