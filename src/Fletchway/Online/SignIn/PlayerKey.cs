using Lumora.Online;

namespace Fletchway;

/// <summary>The random secret that stands in for a platform account; whoever has a copy of its file is this player.</summary>
public static class PlayerKey
{
    public const string FileName = "player.key";

    /// <summary>The key, made on first use; empty when its file can be neither read nor written.</summary>
    public static string ReadOrCreate()
    {
        string path = Path.Combine(Runtime.Host.DataFolder, FileName);
        try
        {
            if (Secrets.Read(path) is not { } key)
            {
                Secrets.Write(path, key = Secrets.Create());
            }

            return key;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The player key is out of reach: {failure.Message}");
            return "";
        }
    }
}
