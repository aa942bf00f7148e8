/*
 * Compares a progress value with a target, using the comparison that its config names, and keeps
 * the result and a coloured text ready for binding. New data goes through DataUpdateNotify or
 * DataAddNotify into CurrentDoneProgress, whose setter settles IsDone and then the text. A new
 * MaxProgress rechecks IsDone too. The texts stay empty until UpdateDescIconName supplies a
 * localization key, and OnLocalize must be called when the language changes.
 */
namespace Vostrel.MRV;

/// <summary>One star's target, and how a counter of the level stands against it.</summary>
public sealed class GameTaskModel : BindableObject
{
    private const string Met = "<color=#00ff36ff>";
    private const string Unmet = "<color=red>";

    private string progressDesc = "";
    private string? descKey;

    public GameTaskModel(KPIConfig? config, float targetValue)
    {
        if (config is null)
            return;
        (dataType, completeFunction) = (config.Type, config.Function);
        MaxProgress = targetValue;
        // The setter above leaves early if the target is 0, the value it already has, so IsDone is
        // settled here as well.
        IsDone = CheckDone();
    }

    public KPIType dataType { get; }
    public KPICompleteFunction completeFunction { get; }

    /// <summary>The target.</summary>
    public float MaxProgress
    {
        get;
        set
        {
            if (!SetProperty(ref field, value))
                return;
            NotifyPropertyChanged(nameof(Description));
            // Yellow whether or not the target is met, until the next change of progress rewrites
            // it. After 22 steps against a limit of 20, a grant of 5 shows 22/25.
            SetProgressText($"<color=yellow>{(int)CurrentDoneProgress}</color>/{(int)value}");
            IsDone = CheckDone();
        }
    }

    public float CurrentDoneProgress
    {
        get;
        set
        {
            if (!SetProperty(ref field, value))
                return;
            // Comes before the text, which takes its colour from IsDone. A limit is met from the
            // start and can be lost: under LessEqual with a target of 20, progress 20 is done and
            // 21 is not.
            IsDone = CheckDone();
            if (IsDone)
                SetProgressText($"{Met}{GetIntegerProgress()}/{Target}</color>");
            else
                SetRedProgressDescription();
        }
    }

    public bool IsDone { get; set => SetProperty(ref field, value); }
    public string? IconName { get; set => SetProperty(ref field, value); }
    public string Description => Localized(MaxProgress);
    public string ProgressDesc => Localized(progressDesc);

    public bool HasDone { get; set => SetProperty(ref field, value); }
    public float DoneRatio { get; set => SetProperty(ref field, value); }
    public bool FlyDone { get; set => SetProperty(ref field, value); }
    public bool ViewDone { get; set => SetProperty(ref field, value); }
    public bool ShouldDisplay { get; set => SetProperty(ref field, value); }
    public string? TaskName { get; set => SetProperty(ref field, value); }
    public string? RewardIconName { get; set => SetProperty(ref field, value); }
    public int RewardCount { get; set => SetProperty(ref field, value); }
    public BooleanEvent FlyEvent { get; } = new();
    public BooleanEvent AnimationEvent { get; } = new();

    /// <summary>The target as a whole number.</summary>
    public int Target => (int)MathF.Round(MaxProgress);

    public bool CheckDone() => CheckDone(MaxProgress);

    public bool CheckDone(float overrideTargetValue) => Meets(CurrentDoneProgress, overrideTargetValue);

    /// <summary>Whether so much progress would meet the target.</summary>
    public bool WouldBeDone(float progress) => Meets(progress, MaxProgress);

    /// <summary>
    /// A function that is not listed is met only if it is Always; anything else gives false.
    /// </summary>
    private bool Meets(float progress, float target) => completeFunction switch
    {
        KPICompleteFunction.Less => progress < target,
        KPICompleteFunction.LessEqual => progress <= target,
        KPICompleteFunction.Greater => progress > target,
        KPICompleteFunction.GreaterEqual => progress >= target,
        KPICompleteFunction.Equal => progress == target,
        KPICompleteFunction.NotEqual => progress != target,
        _ => completeFunction == KPICompleteFunction.Always,
    };

    /// <summary>The progress as a whole number, rounded so that it never flatters.</summary>
    public int GetIntegerProgress() => (int)(completeFunction switch
    {
        KPICompleteFunction.Less or KPICompleteFunction.LessEqual => MathF.Ceiling(CurrentDoneProgress),
        KPICompleteFunction.Greater or KPICompleteFunction.GreaterEqual => MathF.Floor(CurrentDoneProgress),
        _ => MathF.Round(CurrentDoneProgress),
    });

    /// <summary>
    /// With onlyApplyMax a lower value is ignored: 5 followed by 3 stays 5. Without it the progress
    /// may fall.
    /// </summary>
    public void DataUpdateNotify(float data, bool onlyApplyMax) =>
        CurrentDoneProgress = onlyApplyMax ? Math.Max(data, CurrentDoneProgress) : data;

    public void DataAddNotify(float data) => CurrentDoneProgress += data;

    public void UpdateDescIconName(string desc, string iconName)
    {
        (descKey, IconName) = (desc, iconName);
        // Shows both values unrounded; the next change of progress replaces them with whole
        // numbers.
        SetProgressText($"{(IsDone ? Met : Unmet)}{CurrentDoneProgress}</color>/{MaxProgress}");
        NotifyPropertyChanged(nameof(Description));
    }

    /// <summary>
    /// The rounding follows the comparison: 20.4 against a limit of 20 reads 21/20, so a missed
    /// target does not look met.
    /// </summary>
    public void SetRedProgressDescription() => SetProgressText($"{Unmet}{GetIntegerProgress()}</color>/{Target}");

    public void OnLocalize()
    {
        NotifyPropertyChanged(nameof(Description));
        NotifyPropertyChanged(nameof(ProgressDesc));
    }

    private string Localized(object value) => string.IsNullOrEmpty(descKey) ? "" : Localization.Instance.Format(descKey, value);

    /// <summary>
    /// Names ProgressDesc explicitly, since that is the bound property and the field only feeds it.
    /// </summary>
    private void SetProgressText(string text) => SetProperty(ref progressDesc, text, nameof(ProgressDesc));
}
