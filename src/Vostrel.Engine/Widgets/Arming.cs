namespace Vostrel.Engine;

/// <summary>
/// Lets the button on its node act only on a press that came once it had been usable for a while, as a button that spends
/// wants: a click meant for the screen before, one that the player had no time to see, spends nothing.
/// </summary>
public sealed class Arming(float seconds = Arming.DefaultSeconds) : Component
{
    /// <summary>Longer than a hurried second click, or a click that was on its way as the button came into view.</summary>
    public const float DefaultSeconds = 1;

    private double usableSince;

    /// <summary>Whether it has been usable long enough since it was shown. Once armed, it stays so while shown.</summary>
    public bool IsArmed { get; private set; }

    private Button Button => field ??= Node.Require<Button>();

    protected override void OnEnable() => (usableSince, IsArmed) = (Time.Unscaled, false);

    protected override void OnUpdate()
    {
        if (IsArmed)
            return;
        if (!Button.IsInteractable)
            usableSince = Time.Unscaled;
        else
            IsArmed = Time.Unscaled - usableSince >= seconds;
    }
}
