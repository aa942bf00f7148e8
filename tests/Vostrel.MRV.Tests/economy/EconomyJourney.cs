using Vostrel.MRV.Tools;

namespace Vostrel.MRV.Tests;

/// <summary>A game at the main menu, and the steps that journeys through the shop and the rewards share.</summary>
public abstract class EconomyJourney : IDisposable
{
    protected const string Continue = "RewardPopUp/Continue";

    private GameDriver? started;

    protected GameDriver Game => started ?? Start();

    protected static PlayerMessage Player => PlayerCharacter.Instance.PlayerMsg;

    protected static NewCollectItemViewModel PopUp => SceneInstance<NewCollectItemViewModel>.Require();

    protected static MessageBoxManager Boxes => SceneInstance<MessageBoxManager>.Require();

    public void Dispose()
    {
        started?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected GameDriver Start(long diamonds = 0, Action<GameDriver>? prepare = null) =>
        started = GameDriver.AtMenu(Language.ENU, game =>
        {
            game.SkipTutorials();
            prepare?.Invoke(game);
            game.SeeBooksOpen();
            game.SetDiamonds(diamonds);
        });

    /// <summary>Waits for the pop-up, closes it, and tells what it showed, such as "Hint ×5".</summary>
    protected string TakeReward()
    {
        Game.WaitFor(Continue);
        var shown = PopUp.EnableAmount ? $"{PopUp.ItemName} ×{PopUp.Amount}" : $"{PopUp.ItemName}";
        Game.TapWhenReady(Continue);
        Game.WaitUntilGone(Continue);
        return shown;
    }

    protected void OpenBox(string entry)
    {
        Game.TapWhenReady($"RewardEntries/{entry}");
        Game.Run(0.4);
    }

    protected void CloseBox() => Game.TapWhenReady($"{Boxes.CurrentOpenMSG}/Close");

    protected void Buy(string row)
    {
        Game.ScrollTo($"{row}/Buy");
        Game.TapWhenReady($"{row}/Buy");
        Game.Step(3);
    }

    /// <summary>Diamonds and power-ups together, for a prize that may be any of them.</summary>
    protected static long Holdings() => Player.Diamond + Player.Hint + Player.Step + Player.Still;

    protected static void NextAdvertisement(AdEnding ending) => DesktopAdClient.Instance.Script.Enqueue(ending);
}
