namespace Vostrel.MRV;

/// <summary>The game's sounds: twenty short effects, then the five music tracks. Each has a clip of its name.</summary>
public enum AudioName
{
    AddStarA, AddStarB, AddStarC, ChangePanel, CollectCard, CollectItem, CoinAdd, Confirm, CountDown, Failure,
    FlipBook, LinkLine, OpenBook, PlotMove, Reborn, SelectAvater, StartGame, StaticPlot, UnlockStory, Victory,
    AladdinLamp_BGM, Alice_BGM, InGame_BGM, MainMenu_BGM, SnowWhite_BGM,
}
