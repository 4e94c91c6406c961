/*
 * Draws many props from a layout that is worked out once. The first Draw calls Strew, which picks
 * meshes and poses from the rows and the seed; later draws reuse the result. Poses are relative to
 * this object, so Draw applies the object's matrix to them each time, skips props that are out of
 * range or view, and adds the rest to the list.
 */
namespace Engine.Rendering;

/// <summary>Strews rows of props along its object's z axis without making an object of each; the same seed gives the same layout.</summary>
public sealed class Scenery : Renderer
{
    // Over this share of its row's range a prop grows out of the ground, so that it doesn't pop into view.
    private const float GrowingShare = 0.25f;

    [Authored] private float length = 100;
    [Authored] private int seed;
    [Authored] private SceneryRow[] rows = [];

    /// <summary>
    /// Null until the first draw and kept from then on, so the length, seed and rows must be in
    /// place before it.
    /// </summary>
    private Prop[]? props;

    public override Bounds Bounds
    {
        get
        {
            // The axis is the middle, so the farthest reach counts twice: an X range of 3 to 8
            // gives 16. Without rows the width is 0.
            var width = 2 * rows.Select(row => float.Max(float.Abs(row.X.X), float.Abs(row.X.Y))).DefaultIfEmpty().Max();
            return new Bounds(Transform.PointToWorld(new Vector3(0, 0, length / 2)), new Vector3(width, 0, length));
        }
    }

    internal override void Draw(DrawList list)
    {
        var (toWorld, paint) = (Transform.LocalToWorld, Paint);
        foreach (ref readonly var prop in (props ??= Strew()).AsSpan())
        {
            var center = Vector3.Transform(prop.Center, toWorld);
            var material = prop.Row.Material ?? Material;
            // With a range of 100, growth is 1 up to a distance of 75, 0.5 at 87.5 and 0 at 100.
            // An infinite range gives 1 at any distance.
            var growth = float.Min(1, (1 - Vector3.Distance(center, list.Eye) / prop.Row.Range) / GrowingShare);
            if (growth <= 0 || !list.Sees(center, prop.Radius, material.Fogged))
            {
                continue;
            }

            // Growth comes first in the product, so a prop swells about its own origin and not
            // about the object's.
            var pose = Matrix4x4.CreateScale(growth) * prop.Pose * toWorld;
            // The tint and overrides in this renderer's paint apply only to props that use its own
            // material.
            list.Add(prop.Mesh, material, material == Material ? paint : new Paint(material.Color, material.Emission), center, false);
            list.AddJoint(pose);
            if (prop.Row.Shadow > 0)
            {
                list.AddShadow(pose.Translation, new Vector2(prop.Row.Shadow * prop.Scale * growth), 1);
            }
        }
    }

    private Prop[] Strew()
    {
        // A random source of its own: whether a frame is drawn must not change the game's draws.
        var random = new Random(seed);
        var strewn = new List<Prop>();
        foreach (var row in rows)
        {
            foreach (var side in row.OneSide ? [1] : (int[])[1, -1])
            {
                var count = int.Max(1, (int)MathF.Round(length / row.Every));
                for (var i = 0; i < count; i++)
                {
                    // Each prop keeps to its own stretch: with 3 props over 100 and a jitter of 1,
                    // the first lands between 0 and 33.3; with a jitter of 0, at 16.7.
                    var along = (i + 0.5f + (random.NextSingle() - 0.5f) * row.Jitter) * length / count;
                    // The order of the random draws is part of the layout: one more or one fewer
                    // changes what follows for the same seed.
                    var position = new Vector3(side * Pick(row.X), Pick(row.Y), along);
                    var mesh = row.Of[random.Next(row.Of.Length)];
                    strewn.Add(Place(row, mesh, position, Pick(row.Turn) + (side < 0 ? 180 : 0), Pick(row.Scale)));
                }
            }
        }

        return [.. strewn];

        float Pick(Vector2 range) => float.Lerp(range.X, range.Y, random.NextSingle());
    }

    private static Prop Place(SceneryRow row, Mesh mesh, Vector3 position, float yaw, float scale)
    {
        var pose = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(float.DegreesToRadians(yaw));
        // Set after scale and turn, so that neither of them moves the position.
        pose.Translation = position;
        return new Prop(row, mesh, pose, scale, Vector3.Transform(mesh.Bounds.Center, pose), mesh.Bounds.Extents.Length() * scale);
    }

    private readonly record struct Prop(SceneryRow Row, Mesh Mesh, Matrix4x4 Pose, float Scale, Vector3 Center, float Radius);
}
