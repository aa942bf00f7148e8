namespace Vostrel.MRV.Tools;

// Finding one's way about the avatar screen.
public sealed partial class GameDriver
{
    public void OpenAvatars()
    {
        TapWhenReady("MainMenuPanel/Avatars");
        Run(0.8);
    }

    /// <summary>Taps from one cameo to the next until a costume is on the stage.</summary>
    public void BrowseTo(string costume)
    {
        var row = Find<PagedView>("Cast");
        var wanted = BagManager.Instance.AvaterItemList.FindIndex(avatar => avatar.AssetName == costume);
        for (var taps = Math.Abs(wanted - row.CurrentPage); taps > 0; taps--)
        {
            Tap(PointOf(row.Pages[row.CurrentPage + Math.Sign(wanted - row.CurrentPage)].Children[0]));
            Run(0.5);
        }
        WaitFor($"Stage/{costume}", frames: 1);
    }
}
