using SkiaSharp;

namespace Vostrel.Engine;

/// <summary>
/// A program in Skia's shading language that works on a whole image. Its coordinates run from 0 to 1 with y down, also in
/// its textures. The image is "_MainTex"; its other inputs are the material's vectors and textures of the same names.
/// </summary>
public sealed class Shader(string source)
{
    private const string Input = "_MainTex";

    private readonly Lazy<SKRuntimeEffect> effect = new(() =>
        SKRuntimeEffect.CreateShader(source, out var errors)
        ?? throw new InvalidOperationException($"A shader is faulty: {errors}"));

    internal SKShader Bind(Material material, Raster input, Rasterizer rasterizer)
    {
        using var uniforms = new SKRuntimeEffectUniforms(effect.Value);
        foreach (var name in effect.Value.Uniforms)
        {
            var vector = material.GetVector(name) ?? Vector4.Zero;
            uniforms[name] = new SKColorF(vector.X, vector.Y, vector.Z, vector.W);
        }

        var children = new SKRuntimeEffectChildren(effect.Value);
        foreach (var name in effect.Value.Children)
        {
            var texture = name == Input ? null : material.GetTexture(name) ?? Sprite.Placeholder;
            texture?.Prepare(1);
            children[name] = (texture?.Rasterize(rasterizer, 1) ?? input).Shader;
        }
        return effect.Value.ToShader(uniforms, children);
    }
}
