namespace Vostrel.MRV;

/// <summary>Dims the button on its node once it has been out of use for longer than a block takes to move.</summary>
public sealed class PatientDimmer(Image face, Image icon) : Component
{
    private const float Patience = 0.3f;
    private const float FadeDuration = 0.15f;

    private float unusableFor;
    private float dimness;

    protected override void OnUpdate()
    {
        unusableFor = Node.Require<Widget>().Interactable ? 0 : unusableFor + Time.UnscaledDelta;
        dimness = Maths.MoveTowards(dimness, unusableFor > Patience ? 1 : 0, Time.UnscaledDelta / FadeDuration);
        face.Color = Color.Lerp(Color.White, Color.Hex(0xA8A49C), dimness);
        icon.Alpha = Maths.Lerp(1, 0.4f, dimness);
    }
}
