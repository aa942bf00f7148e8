namespace Vostrel.MRV;

/// <summary>The part of the player document that is pushed, and the client's copy of it.</summary>
public sealed class PlayerMessage : TrackedRecord
{
    public long Hint { get; set => Set(ref field, value); }
    public long Step { get; set => Set(ref field, value); }
    public long Still { get; set => Set(ref field, value); }
    public long Diamond { get; set => Set(ref field, value); }
    public int ActivityValue { get; set => Set(ref field, value); }
    public string SelectedCharacter { get; set => Set(ref field, value); } = "";
    public PaymentStateMessage PaymentState { get; set; } = new();
    public FreeRewardStateMessage FreeRewardState { get; set; } = new();
    public PopItemFlag RateGameFlag { get; set => Set(ref field, value); }
    public FacebookStateMessage FacebookState { get; set; } = new();

    /// <summary>When the player last looked at the father gift offer.</summary>
    public DateTime FatherPackageTime { get; set => Set(ref field, value); }

    public string SelectedPet { get; set => Set(ref field, value); } = "";
}

/// <summary>The one-time prompts already shown.</summary>
[Flags]
public enum PopItemFlag
{
    None = 0,
    ReadStoryA = 1,
    ReadStoryF = 2,
    UnlockBookB = 4,
    StoryILevel3 = 8,
}
