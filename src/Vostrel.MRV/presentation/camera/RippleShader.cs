/*
 * Holds the ripple's program and pairs it with RippleOnProcessor.Shade, which does the same sums
 * and returns false when it draws nothing. Both read the uniforms that RippleEffect sets by name,
 * so a changed name, formula or constant has to be changed in all the places that use it.
 */
namespace Vostrel.MRV;

/// <summary>Pushes the image outwards under each crest of a ring and lights it there; a trough does the opposite.</summary>
internal static class RippleShader
{
    public static Shader Shader { get; } = new(Source) { OnProcessor = RippleOnProcessor.Shade };

    /// <summary>
    /// The ring's front is where the gradient lookup reaches 0: at speed 1.25, one second after the
    /// drop, 1 - reach * 0.8 is 0 at a reach of 1.25.
    /// </summary>
    public const string Source = """
        uniform shader _MainTex;
        uniform shader _GradTex;
        uniform float4 _Drop1, _Drop2, _Drop3;  // x and y in screen heights, seconds since the drop fell
        uniform float4 _Reflection;
        uniform float4 _Params1;                // aspect, 1, 1 / speed
        uniform float4 _Params2;                // 1, 1 / aspect, refraction, reflection

        const float Still = 128.0 / 255.0;
        const float Idle = 100;

        // The push in xy, the height in z.
        float3 wave(float2 here, float4 drop) {
            if (drop.z > Idle) return float3(0);
            float2 away = here - drop.xy;
            float reach = length(away);
            float height = (_GradTex.eval(float2(drop.z - reach * _Params1.z, 0.5)).a - Still) / (1 + reach);
            return float3(away / (reach + 0.03), 1) * height;
        }

        half4 main(float2 uv) {
            float2 here = uv * _Params1.xy;
            float3 water = wave(here, _Drop1) + wave(here, _Drop2) + wave(here, _Drop3);
            float3 color = _MainTex.eval(uv - water.xy * _Params2.yx * _Params2.z * 0.06).rgb;
            float light = water.z * _Params2.w;
            return half4(color * (1 + 0.4 * min(light, 0)) + _Reflection.rgb * max(light, 0), 1);
        }
        """;
}
