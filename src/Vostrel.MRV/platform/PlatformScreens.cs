namespace Vostrel.MRV;

/// <summary>What the main menu lists for its settings, its leaderboards and the player's profile.</summary>
public static class PlatformScreens
{
    public static INodePart ForMenu() => Node.Each(
        SettingsBox.Build(),
        RankPanel.Build(),
        ProfileBox.Build(),
        AchievementsBox.Build(),
        InviteBox.Build(),
        new RateGameController());
}
