namespace Vostrel.MRV;

/// <summary>Holds a model's facing, whatever turns the nodes above it.</summary>
public sealed class CharacterHelper : Component
{
    private Quaternion currentRotation = Quaternion.Identity;

    public void SetRotation(bool faceLeft) =>
        currentRotation = faceLeft ? Quaternion.Identity : Angles.ToRotation(new Vector3(0, 180, 0));

    protected override void OnLateUpdate() => Node.Rotation = currentRotation;
}
