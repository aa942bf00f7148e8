namespace Vostrel.Engine;

/// <summary>A soft copy of a text behind it, which lifts it off a busy picture. The offset has y up.</summary>
public readonly record struct TextShadow(Color Color, Vector2 Offset, float Blur = 0);
