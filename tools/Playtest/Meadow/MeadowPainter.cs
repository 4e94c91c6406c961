using Lumora.Foliage;

namespace Playtest;

/// <summary>Stands in for a painting tool: strews the meadow's four kinds of plant over the ground in front of the camera.</summary>
internal sealed class MeadowPainter(FoliageManager manager)
{
    private static readonly Color Soil = new(0.29f, 0.66f, 0.17f);
    private static readonly Gradient GrassTips = new((0.25f, new(0.36f, 0.82f, 0.25f)), (0.75f, new(0.78f, 0.94f, 0.3f)));
    private static readonly Gradient Spikes = new((0.35f, new(0.4f, 0.36f, 1)), (0.5f, new(0.66f, 0.34f, 1)), (0.7f, new(1, 0.42f, 0.8f)));
    private static readonly Color[] Petals = [Color.White, Color.White, new(1, 0.86f, 0.2f), new(1, 0.3f, 0.28f), new(1, 0.62f, 0.8f)];
    private static readonly Color[] Leaves =
        [new(0.35f, 0.85f, 0.23f), new(0.2f, 0.7f, 0.3f), new(0.6f, 0.9f, 0.2f), new(1.3f, 0.72f, 0.95f)];

    /// <summary>Paints the meadow, and gives its items.</summary>
    public FoliageItem[] Paint() =>
    [
        Strew("MeadowGrass", 18_000, reach: 72, _ => true, place => GrassTips.Evaluate(Patches(place, 5) + Rng.Range(-0.1f, 0.1f))),
        Strew("MeadowLupins", 260, reach: 55, IsLupinBed, place => Spikes.Evaluate(Patches(place, 7) + Rng.Range(-0.2f, 0.2f))),
        Strew("MeadowFlowers", 1_100, reach: 50, place => Patches(place, 4) < Rng.Range(0.3f, 0.55f), _ => AnyOf(Petals)),
        Strew("MeadowTrees", 120, reach: 120, IsWood, _ => AnyOf(Leaves)),
    ];

    private static bool IsLupinBed(Vector3 place) => place.Length() > 3.8f && Patches(place, 4) > 0.64f;

    // Trees line a clearing that narrows into the distance.
    private static bool IsWood(Vector3 place) => place.Z > 14 && float.Abs(place.X) > 9 - place.Z / 8;

    private static Color AnyOf(Color[] colors) => colors[Rng.Range(0, colors.Length)];

    private static float Patches(Vector3 place, float size) => Noise.Perlin(place.X / size + 0.5f, place.Z / size + 0.5f);

    // A wedge a little wider than the view, thinning out with distance.
    private static Vector3 RandomPlace(float reach) =>
        new Vector3(0, 0, -11) + Quaternion.Euler(0, Rng.Range(-30f, 30f), 0) * Vector3.Forward * Rng.Range(5, reach);

    private FoliageItem Strew(string address, int count, float reach, Func<Vector3, bool> growsAt, Func<Vector3, Color> tintAt)
    {
        var item = Assets.Load<FoliageItem>(address);
        foreach (var place in Enumerable.Repeat(reach, int.MaxValue).Select(RandomPlace).Where(growsAt).Take(count))
        {
            manager.AddSpawnPoint(item, new SpawnData(place, Vector3.Up, Soil, sizeFactor: 1, tintAt(place)));
        }

        return item;
    }
}
