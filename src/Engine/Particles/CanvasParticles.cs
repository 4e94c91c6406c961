/*
 * Turns each particle of the emitter beside it into one quad, carried from world space into the
 * flat space of the rect. OnCreated must have found the emitter before Paint reads it.
 */
using Engine.UI;

namespace Engine.Particles;

/// <summary>Draws the particles of the emitter on its object as sprites, at the object's place in the canvas's order.</summary>
public sealed class CanvasParticles : Graphic
{
    /// <summary>Plain squares without one.</summary>
    [Authored] private Sprite? sprite;

    private ParticleEmitter emitter = null!;

    protected internal override void Paint(CanvasPainter painter)
    {
        if (!Rect.TryFlatWorldToLocal(out var toLocal))
        {
            return;
        }

        // A particle's size is its width: a 64 by 32 sprite gives 0.5, so size 4 is drawn 4 wide
        // and 2 high.
        var aspect = sprite is null ? 1 : sprite.Size.Y / sprite.Size.X;
        foreach (ref readonly var particle in emitter.Particles)
        {
            // SinCosPi counts in half turns, so 90 degrees becomes 0.5 and gives sine 1, cosine 0.
            var (sin, cos) = float.SinCosPi(particle.Rotation / 180);
            var centre = Vector2.Transform(particle.Position.AsVector2(), toLocal);
            var right = Vector2.TransformNormal(new Vector2(cos, sin) * (particle.Size / 2), toLocal);
            var up = Vector2.TransformNormal(new Vector2(-sin, cos) * (particle.Size * aspect / 2), toLocal);
            var (bottom, top) = (centre - up, centre + up);
            painter.Quad(sprite, bottom - right, bottom + right, top + right, top - right, particle.Color * Color, emitter.Additive);
        }
    }

    protected override void OnCreated()
    {
        emitter = RequireComponent<ParticleEmitter>();
        emitter.IsFlat = true;
    }
}
