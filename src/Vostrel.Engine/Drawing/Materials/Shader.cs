using SkiaSharp;

namespace Vostrel.Engine;

/// <summary>
/// A program in Skia's shading language that works on a whole image. Its coordinates run from 0 to 1 with y down, also in
/// its textures. The image is "_MainTex"; its other inputs are the material's vectors and textures of the same names.
/// </summary>
public sealed class Shader(string source)
{
    private const string Input = "_MainTex";

    /// <summary>
    /// The same program for the processor, where Skia's own takes some 400 ms for a window. Without it the processor leaves
    /// the shader out of what the window shows.
    /// </summary>
    public ProcessorShading? OnProcessor { get; init; }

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

/// <summary>A shader's program for the processor: it fills the pixels as the program would, and gives whether it could.</summary>
public delegate bool ProcessorShading(Material material, in ShadedPixels pixels);

/// <summary>
/// What a shader's program for the processor works on: the picture beneath, <see cref="Width"/> by <see cref="Height"/>
/// pixels, which lies on the target at (<see cref="X"/>, <see cref="Y"/>), and the target, of which it fills the pixels
/// from <see cref="Left"/> to <see cref="Right"/> and <see cref="Top"/> to <see cref="Bottom"/>, all within the picture.
/// Both hold four bytes a pixel, blue, green, red and alpha, premultiplied, rows first.
/// </summary>
public readonly record struct ShadedPixels(nint Image, nint ImageRowBytes, int Width, int Height, nint Target, nint TargetRowBytes,
    int X, int Y, int Left, int Top, int Right, int Bottom);
