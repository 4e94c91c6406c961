/*
 * Turns shadows, trails, particles and debug lines into textured quads, which a shared QuadBatch
 * gathers and draws when flushed. DrawShadows and DrawEffects each fill the batch and flush it
 * themselves, so no quads carry over from one to the other. DrawEffects stores the camera's
 * position in eye before it adds anything, because FacingEye turns trails and lines toward that
 * point.
 */
using Engine.Particles;
using Engine.Rendering;
using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>Draws blob shadows, trails, particles and debug lines.</summary>
internal sealed class EffectDrawer(GL gl, SceneShaders shaders)
{
    // Above the road's markings, and far enough from the ground for the depth buffer to tell them apart.
    private const float ShadowLift = 0.06f;
    private const float SparkLength = 1.8f;
    /// <summary>
    /// Half a line's width per unit of distance from the eye, which cancels out perspective: at
    /// distance 10 a line is 2 * 0.002 * 10 = 0.04 wide.
    /// </summary>
    private const float LineWidthPerDistance = 0.002f;

    private readonly QuadBatch quads = new(gl, shaders);
    private Vector3 eye;

    public void DrawShadows(RenderContext context)
    {
        var color = QuadBatch.Premultiply(WorldLook.Sky.Shadow, additive: false);
        foreach (var (center, radius, opacity) in context.DrawList.Shadows)
        {
            var lifted = center + Vector3.UnitY * ShadowLift;
            // The stamp lies flat, spanned by the X and Z axes. Opacity scales all four components
            // because the colour is already premultiplied.
            quads.AddStamp(StampSheet.Shadow, lifted, Vector3.UnitX * radius.X, Vector3.UnitZ * radius.Y, color * opacity);
        }

        quads.Flush(context);
    }

    public void DrawEffects(RenderContext context, Camera camera)
    {
        eye = camera.Transform.Position;
        for (var i = 0; i < Trail.Active.Count; i++)
        {
            var trail = Trail.Active[i];
            if (!camera.HiddenLayers.Contains(trail.SceneObject.Layer))
            {
                AddTrail(trail);
            }
        }

        for (var i = 0; i < ParticleEmitter.Active.Count; i++)
        {
            var emitter = ParticleEmitter.Active[i];
            if (!emitter.IsFlat && !camera.HiddenLayers.Contains(emitter.SceneObject.Layer))
            {
                AddParticles(emitter, context.DrawList, camera.Transform.Right, camera.Transform.Up);
            }
        }

        for (var i = 0; i < DebugLines.Current.Count; i++)
        {
            var line = DebugLines.Current[i];
            var color = QuadBatch.Premultiply(line.Color, additive: false);
            quads.AddSpan(StampSheet.Ribbon, LineEnd(line.From, line.To - line.From, color), LineEnd(line.To, line.To - line.From, color));
        }

        quads.Flush(context);
    }

    private void AddParticles(ParticleEmitter emitter, DrawList list, Vector3 right, Vector3 up)
    {
        foreach (ref readonly var particle in emitter.Particles)
        {
            if (!list.Sees(particle.Position, particle.Size))
            {
                continue;
            }

            var isSpark = emitter.Look == ParticleLook.Spark;
            // A spark points along its velocity as the camera sees it: one that moves straight
            // along up gets 90 degrees, which makes up its long axis.
            var angle = isSpark
                ? MathF.Atan2(Vector3.Dot(particle.Velocity, up), Vector3.Dot(particle.Velocity, right))
                : float.DegreesToRadians(particle.Rotation);
            var (sin, cos) = MathF.SinCos(angle);
            // A spark is stretched and thinned: at size 1 its half extents are 0.9 and about 0.15.
            var half = particle.Size / 2 * (isSpark ? new Vector2(SparkLength, 1 / SparkLength / SparkLength) : Vector2.One);
            var color = QuadBatch.Premultiply(particle.Color, emitter.Additive);
            var (along, across) = (right * cos + up * sin, up * cos - right * sin);
            quads.AddStamp((int)emitter.Look, particle.Position, along * half.X, across * half.Y, color);
        }
    }

    private void AddTrail(Trail trail)
    {
        var points = trail.Points;
        var previous = default(QuadBatch.End);
        for (var i = 0; i < points.Length; i++)
        {
            // The direction runs from the previous point to the next, with the point itself
            // standing in at either end of the trail. Adjoining spans share an end, so they meet
            // without a gap; a single point draws nothing.
            var along = points[int.Min(i + 1, points.Length - 1)].Position - points[int.Max(i - 1, 0)].Position;
            var end = FacingEye(points[i].Position, along, points[i].Width, QuadBatch.Premultiply(points[i].Color, trail.Additive));
            if (i > 0)
            {
                quads.AddSpan(StampSheet.Ribbon, previous, end);
            }

            previous = end;
        }
    }

    private QuadBatch.End LineEnd(Vector3 point, Vector3 along, Vector4 color) =>
        FacingEye(point, along, 2 * LineWidthPerDistance * Vector3.Distance(point, eye), color);

    /// <summary>
    /// The offset is perpendicular to both the direction and the line of sight, so the quad turns
    /// its broad side to the eye. It is half the width, as AddSpan applies it to both sides.
    /// </summary>
    private QuadBatch.End FacingEye(Vector3 point, Vector3 along, float width, Vector4 color) =>
        new(point, Vector3.Cross(along, eye - point).Normalized * width / 2, color);
}
