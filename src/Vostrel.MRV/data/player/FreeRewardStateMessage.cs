namespace Vostrel.MRV;

/// <summary>Where the player stands with the rewards that come with time or with play.</summary>
public sealed class FreeRewardStateMessage : TrackedRecord
{
    /// <summary>The start of the timed free reward's count-down.</summary>
    public DateTime ClaimTime { get; set => Set(ref field, value); }

    public FreeRewardState ItemState { get; set => Set(ref field, value); }

    /// <summary>While set, the free-diamond advertisement may not be watched.</summary>
    public bool IsViewAd { get; set => Set(ref field, value); }

    /// <summary>The sign-in days claimed so far.</summary>
    public int DailyRewardCounter { get; set => Set(ref field, value); }

    public DateTime DailyRewardClaimTime { get; set => Set(ref field, value); }

    /// <summary>The sign-in day up to which the advertisement bonus has been taken.</summary>
    public int DailyAdsCounter { get; set => Set(ref field, value); }

    public bool OwnMonthCard { get; set => Set(ref field, value); }
    public DateTime LastMonthCardClaimTime { get; set => Set(ref field, value); }
    public DateTime MonthCardStartTime { get; set => Set(ref field, value); }
    public bool FreeGachaboxFlag { get; set => Set(ref field, value); }

    /// <summary>The stars gathered towards the free gift box.</summary>
    public int GachaboxStarNumber { get; set => Set(ref field, value); }

    public bool DailyLevelDouble { get; set => Set(ref field, value); }
}

/// <summary>Whether the timed free reward is ready.</summary>
public enum FreeRewardState
{
    CountDown,
    CountDownComplete,
}
