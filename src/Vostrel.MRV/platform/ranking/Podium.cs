namespace Vostrel.MRV;

/// <summary>The three best of a board stand on the glade's stumps. A place that nobody holds is kept warm by an animal.</summary>
public static class Podium
{
    // The game services know nothing of costumes, so other players are dressed by their place.
    private static readonly string[] OtherPlayers = ["Bellringer", "Toadstool", "Fox"];

    public static Node Build() => new(nameof(Podium))
    {
        Place.Fill(),
        Step(rank: 2, "Ranking/hedgehog", x: -182, down: 408, size: 70),
        Step(rank: 3, "Ranking/snail", x: 182, down: 430, size: 64),
        Step(rank: 1, "Ranking/cup", x: 0, down: 372, size: 92),
    };

    private static string? Costume(LeaderboardItem? row) => row switch
    {
        null => null,
        { IsLocalUser: true } =>
            GameDataSet.Instance.GetCharacterItemData(PlayerCharacter.Instance.PlayerMsg.SelectedCharacter)?.AssetName,
        _ => OtherPlayers[row.UserRank - 1],
    };

    private static Node Step(int rank, string keeper, float x, float down, float size)
    {
        var vacant = Kit.Ornament(keeper, Place.Center(0, 70, 160, 160).WithPivot(0.5f, 0), Motion.Pulse(1.03f, 2 + rank * 0.4f));
        var figure = new Node("Figure") { LocalScale = new Vector3(size, size, 1) };
        string? shown = null;
        Node? rig = null;

        void Show(IReadOnlyList<LeaderboardItem> best)
        {
            var costume = Costume(best.FirstOrDefault(row => row.UserRank == rank));
            if (costume == shown)
                return;
            shown = costume;
            rig?.Destroy();
            rig = figure.Add(CharacterRig.Find(costume)?.Invoke());
            vacant.Active = rig is null;
        }

        return new Node($"Place{rank}")
        {
            Place.Top(x, down, 0, 0),
            vacant,
            figure,
            Bind.To<IReadOnlyList<LeaderboardItem>>(nameof(RankViewModel.TopThree), Show),
        };
    }
}
