using System.Globalization;
using System.Text.RegularExpressions;

namespace Engine.Rendering;

/// <summary>An entry point of a compute program, run in groups of <paramref name="groupSize"/> threads along x.</summary>
public sealed class ComputeKernel(string name, int groupSize, string source)
{
    public string Name => name;

    public int GroupSize => groupSize;

    internal string Source => source;

    /// <summary>The groups needed to give each of so many items a thread.</summary>
    public int GroupsFor(int items) => (items + groupSize - 1) / groupSize;
}

/// <summary>A GLSL file of kernels, each a function announced by a line <c>#kernel Name groupSize</c>, with the values they read.</summary>
[ContentFile(".comp")]
public sealed partial class ComputeProgram : DataAsset, IFileAsset
{
    private ComputeKernel[] kernels = [];

    public PropertyBlock Values { get; } = new();

    public IReadOnlyList<ComputeKernel> Kernels => kernels;

    [GeneratedRegex(@"^#kernel (\w+) (\d+)", RegexOptions.Multiline)]
    private static partial Regex Announcement { get; }

    /// <summary>The index of a kernel in <see cref="Kernels"/>.</summary>
    public int FindKernel(string name)
    {
        for (var i = 0; i < kernels.Length; i++)
        {
            if (kernels[i].Name == name)
            {
                return i;
            }
        }

        throw new ArgumentException($"'{Name}' has no kernel named '{name}'.", nameof(name));
    }

    /// <summary>The same kernels, with values of their own.</summary>
    public ComputeProgram Duplicate()
    {
        var copy = new ComputeProgram { Name = Name, kernels = kernels };
        copy.Values.CopyFrom(Values);
        return copy;
    }

    /// <summary>Runs a kernel on the host's graphics card, if it has one.</summary>
    public void Dispatch(int kernel, int groupsX, int groupsY = 1, int groupsZ = 1) =>
        Runtime.Host.Gpu?.Dispatch(kernels[kernel], Values, new Vector3Int(groupsX, groupsY, groupsZ));

    void IFileAsset.Import(string path)
    {
        var text = ShaderFile.Read(path);
        var source = Announcement.Replace(text, "");
        kernels = [.. Announcement.Matches(text).Select(line =>
            new ComputeKernel(line.Groups[1].Value, int.Parse(line.Groups[2].ValueSpan, CultureInfo.InvariantCulture), source))];
    }
}
