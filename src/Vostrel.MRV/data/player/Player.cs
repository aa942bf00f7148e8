namespace Vostrel.MRV;

/// <summary>The saved document of the player's balances, choices and timed rewards. Only the rules change it.</summary>
public sealed class Player
{
    private readonly PlayerMessage message = new();

    // These four are saved but never pushed.
    public DateTime LastLogin { get; set; }
    public int TutorialState { get; set; }
    public uint TriggerTutorialState { get; set; }
    public bool BindFacebookSuccess { get; set; }

    public long Hint { get => message.Hint; set => message.Hint = value; }
    public long Step { get => message.Step; set => message.Step = value; }
    public long Still { get => message.Still; set => message.Still = value; }
    public long Diamond { get => message.Diamond; set => message.Diamond = value; }
    public int ActivityValue { get => message.ActivityValue; set => message.ActivityValue = value; }
    public string SelectedCharacter { get => message.SelectedCharacter; set => message.SelectedCharacter = value; }
    public PopItemFlag RateGameFlag { get => message.RateGameFlag; set => message.RateGameFlag = value; }
    public DateTime FatherPackageTime { get => message.FatherPackageTime; set => message.FatherPackageTime = value; }
    public string SelectedPet { get => message.SelectedPet; set => message.SelectedPet = value; }
    public PaymentStateMessage PaymentState { get => message.PaymentState; set => message.PaymentState = value; }
    public FreeRewardStateMessage FreeRewardState { get => message.FreeRewardState; set => message.FreeRewardState = value; }
    public FacebookStateMessage FacebookState { get => message.FacebookState; set => message.FacebookState = value; }

    /// <summary>A snapshot of what has changed since the previous one.</summary>
    public MessageBuffer GetMessageBuffer() => message.TakeSnapshot();
}
