using System.Reflection;

namespace Engine;

/// <summary>What a run of the engine is made of.</summary>
public sealed record RuntimeOptions
{
    /// <summary>The folders of content; an address in a later one replaces the same address in an earlier one.</summary>
    public IReadOnlyList<string> ContentFolders { get; init; } = [];

    /// <summary>The assemblies, besides the engine's own, whose types content may name and whose boot steps run.</summary>
    public IReadOnlyList<Assembly> Assemblies { get; init; } = [];

    public string? FirstScene { get; init; }

    /// <summary>Seeds <see cref="Rng"/>; without one, every run differs.</summary>
    public int? Seed { get; init; }

    /// <summary>The folder of this relative path beside the program, or beside the nearest folder above it that has one.</summary>
    public static string FindFolder(string relativePath)
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (Path.Combine(folder.FullName, relativePath) is var path && Directory.Exists(path))
            {
                return path;
            }
        }

        throw new ContentException($"The folder '{relativePath}' is neither beside the program nor above it.");
    }
}
