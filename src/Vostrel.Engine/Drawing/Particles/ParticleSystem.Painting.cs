/*
 * Draws each living particle as a sprite, working out its place, turn, size and fading afresh from
 * its age and what was settled at its birth. The playback code moves the clock and keeps the list;
 * painting only reads them. Places are reckoned in canvas pixels, then taken into the node's units
 * and through the painter's transform.
 */
using System.Runtime.InteropServices;

namespace Vostrel.Engine;

public sealed partial class ParticleSystem
{
    protected internal override void Paint(Painter painter)
    {
        if (particles.Count == 0 || !Matrix4x4.Invert(Node.LocalToWorld, out var toLocal))
            return;
        var tint = Use(Material, painter);
        painter.IsAmbient = true;
        if (Blend != Blend.Normal)
            painter.Blend = Blend;

        var pixels = Pixels;
        var plane = Homography.ScaleAndShift(new Vector2(1 / pixels), default).Then(painter.Transform);
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var age = (float)(now - particle.Birth);
            var life = age / particle.Lifetime;
            // Origin is a place in the world; undoing the node's present transform keeps the
            // particle there while the node moves.
            var origin = LeavesBehind ? Vector3.Transform(particle.Origin, toLocal).XY * pixels : default;
            var turn = float.DegreesToRadians(particle.Angle + particle.Spin * age);
            // From phase 0, a Tumble of 1 goes from 1 to -1 in a second: squeezed flat halfway,
            // then mirrored.
            var facing = particle.Tumble == 0 ? 1 : MathF.Cos(particle.Phase + age * particle.Tumble * MathF.PI);
            var placement = Matrix3x2.CreateScale(1, facing) * Matrix3x2.CreateRotation(turn);
            placement.Translation = origin + PositionOf(particle, age);
            painter.Transform = Homography.Of(placement).Then(plane);

            var size = particle.Sprite.Size * (particle.Size * SizeOverLife.Evaluate(life) / particle.Sprite.Size.X);
            var dimming = Flicker * (0.5f + 0.5f * MathF.Sin(particle.Phase * 3 + age * (3 + particle.Phase / 2)));
            var color = particle.Color * tint;
            var alpha = color.A * AlphaOverLife.Evaluate(life) * (1 - dimming);
            painter.Sprite(particle.Sprite, Rect.Around(default, size), color.WithAlpha(alpha));
        }
    }

    // A closed form, so that frames which nobody looks at have nothing to move.
    private Vector2 PositionOf(in Particle particle, float age)
    {
        // The integral of e^(-Drag × t), and falling is the integral of that; at Drag 3 and age 1
        // they are about 0.32 and 0.23.
        var coasting = Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age;
        var falling = Drag > 0 ? (age - coasting) / Drag : age * age / 2;
        var pace = 0.9f + particle.Phase / 8;
        // Less its value at age 0, so that a particle sets out from Start without a jump.
        var wander = new Vector2(
            MathF.Sin(particle.Phase + age * pace) - MathF.Sin(particle.Phase),
            MathF.Cos(particle.Phase * 2 + age * pace * 0.7f) - MathF.Cos(particle.Phase * 2));
        return particle.Start + particle.Velocity * coasting + Gravity * falling + Sway * wander;
    }

    /// <summary>What was settled at a particle's birth.</summary>
    private readonly record struct Particle(
        double Birth, float Lifetime, Vector3 Origin, Vector2 Start, Vector2 Velocity, float Size, float Angle, float Spin,
        float Tumble, float Phase, Color Color, Sprite Sprite);
}
