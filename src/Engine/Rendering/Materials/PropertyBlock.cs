/*
 * Stores shader values in dictionaries keyed by the integer ids that ShaderProperty hands out; the
 * setters that take a name look up its id and pass it on. Colours, floats and vectors share one
 * table of Vector4, so a write of one kind replaces a value of another under the same id.
 * Integers, matrices and buffers have tables made on first write, and reading from a missing table
 * is like reading a missing entry.
 */
namespace Engine.Rendering;

/// <summary>Shader values by property: a material's own, one renderer's overrides of them, or the global ones.</summary>
public sealed class PropertyBlock
{
    private readonly Dictionary<int, Vector4> values = [];
    private readonly Dictionary<int, Texture?> textures = [];

    // Only blocks that feed programs of their own need these.
    private Dictionary<int, int>? integers;
    private Dictionary<int, Matrix4x4>? matrices;
    private Dictionary<int, GpuBuffer>? buffers;

    public void SetColor(int id, Color color) => values[id] = color.ToVector4();

    public void SetColor(string name, Color color) => SetColor(ShaderProperty.Id(name), color);

    /// <summary>
    /// Fills all four components, so 0.5 is stored as (0.5, 0.5, 0.5, 0.5), and GetFloat reads back
    /// the first.
    /// </summary>
    public void SetFloat(int id, float value) => values[id] = new Vector4(value);

    public void SetFloat(string name, float value) => SetFloat(ShaderProperty.Id(name), value);

    public void SetVector(int id, Vector4 value) => values[id] = value;

    public void SetVector(string name, Vector4 value) => SetVector(ShaderProperty.Id(name), value);

    public void SetTexture(int id, Texture? texture) => textures[id] = texture;

    public void SetTexture(string name, Texture? texture) => SetTexture(ShaderProperty.Id(name), texture);

    public void SetInt(int id, int value) => (integers ??= [])[id] = value;

    public void SetMatrix(int id, in Matrix4x4 value) => (matrices ??= [])[id] = value;

    public void SetBuffer(int id, GpuBuffer buffer) => (buffers ??= [])[id] = buffer;

    public Color GetColor(int id, Color fallback = default) => values.TryGetValue(id, out var value) ? Color.From(value) : fallback;

    public float GetFloat(int id, float fallback = 0) => values.TryGetValue(id, out var value) ? value.X : fallback;

    public Vector4 GetVector(int id, Vector4 fallback = default) => values.GetValueOrDefault(id, fallback);

    /// <summary>
    /// Gives null both for an id that was never set and for one set to null.
    /// </summary>
    public Texture? GetTexture(int id) => textures.GetValueOrDefault(id);

    public int? GetInt(int id) => integers is not null && integers.TryGetValue(id, out var value) ? value : null;

    public Matrix4x4? GetMatrix(int id) => matrices is not null && matrices.TryGetValue(id, out var value) ? value : null;

    public GpuBuffer? GetBuffer(int id) => buffers?.GetValueOrDefault(id);

    public void Clear()
    {
        values.Clear();
        textures.Clear();
        (integers, matrices, buffers) = (null, null, null);
    }

    /// <summary>Replaces every value of this block by those of <paramref name="source"/>.</summary>
    public void CopyFrom(PropertyBlock source)
    {
        // Clear would empty the source as well if it were this same block, and nothing would be
        // left to copy.
        if (source == this)
        {
            return;
        }

        Clear();
        foreach (var (id, value) in source.values)
        {
            values[id] = value;
        }

        foreach (var (id, texture) in source.textures)
        {
            textures[id] = texture;
        }

        // New tables keep later writes to one block out of the other; the buffers in them are
        // still shared.
        integers = source.integers?.ToDictionary();
        matrices = source.matrices?.ToDictionary();
        buffers = source.buffers?.ToDictionary();
    }
}
