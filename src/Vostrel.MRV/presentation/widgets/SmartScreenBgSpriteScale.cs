namespace Vostrel.MRV;

/// <summary>Enlarges a background by as much as its shape differs from the camera's, so that no edge of it shows.</summary>
public sealed class SmartScreenBgSpriteScale : Component
{
    public SpriteRenderer? Target { get; set; }

    public Camera? TargetCamera { get; set; }

    public Vector2 ScaleOffset { get; init; } = new(0.03f);

    protected override void OnWake()
    {
        Target ??= Node.Get<SpriteRenderer>();
        TargetCamera ??= Camera.Main;
        if (TargetCamera is not { FieldOfView: 0 } || Target?.Sprite is not { } sprite)
            return;
        var ratio = sprite.Size.Y * TargetCamera.Aspect / sprite.Size.X;
        Node.LocalScale = (Node.LocalScale.XY * Math.Max(ratio, 1 / ratio) + ScaleOffset).WithZ(0);
    }
}
