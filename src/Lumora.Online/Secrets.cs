using System.Security.Cryptography;
using System.Text;

namespace Lumora.Online;

/// <summary>Makes, hashes and keeps the random texts that prove who a player is.</summary>
public static class Secrets
{
    public static string Create() => RandomNumberGenerator.GetHexString(64, lowercase: true);

    /// <summary>A plain hash is enough: secrets are random, so there is no dictionary to try against it.</summary>
    public static string Hash(string secret) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    /// <summary>The secret kept at <paramref name="path"/>, or null when there is none.</summary>
    public static string? Read(string path) => File.Exists(path) && File.ReadAllText(path).Trim() is { Length: > 0 } text ? text : null;

    /// <summary>Replaces the file at <paramref name="path"/> in one step with one that only its owner can read.</summary>
    public static void Write(string path, string secret)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string draft = path + ".new";
        File.Delete(draft);

        // On Windows the user's data folder is already private to them.
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        using (var file = new FileStream(draft, options))
        {
            file.Write(Encoding.UTF8.GetBytes(secret));
            file.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }
}
