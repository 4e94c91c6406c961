using System.Text.RegularExpressions;

namespace Engine.Rendering;

/// <summary>Reads shader text, and with it, once each, the files that its <c>#include "name"</c> lines lead to.</summary>
internal static partial class ShaderFile
{
    [GeneratedRegex("^#include \"(.+)\"", RegexOptions.Multiline)]
    private static partial Regex Include { get; }

    public static string Read(string path) => Read(Path.GetFullPath(path), []);

    private static string Read(string path, HashSet<string> seen) => seen.Add(path)
        ? Include.Replace(File.ReadAllText(path), line => Read(Path.GetFullPath(line.Groups[1].Value, Path.GetDirectoryName(path)!), seen))
        : "";
}
