/*
 * Reads the node's angles once on waking and writes them back on each update, so a turn made
 * elsewhere is overwritten.
 */
namespace Vostrel.MRV;

/// <summary>Spins its node about the vertical axis.</summary>
public sealed class Rotate : Component
{
    private const float DegreesPerSecond = 100;

    private Vector3 angle;

    protected override void OnWake() => angle = Angles.From(Node.Rotation);

    protected override void OnUpdate()
    {
        // Wraps at a full turn: 359.5 plus 1 gives 0.5.
        angle.Y = Maths.Repeat(angle.Y + DegreesPerSecond * Time.Delta, 360);
        Node.Rotation = Angles.ToRotation(angle);
    }
}
