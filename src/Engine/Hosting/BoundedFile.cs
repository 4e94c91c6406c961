namespace Engine;

/// <summary>A text file that is only appended to; when it is full it becomes "name.old" and a new one starts.</summary>
public sealed class BoundedFile(string path, long maxBytes = 512 * 1024)
{
    private readonly Lock gate = new();

    /// <summary>Appends a line, and tells whether the disk took it.</summary>
    public bool TryAppend(string line)
    {
        lock (gate)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > maxBytes)
                {
                    file.MoveTo(path + ".old", overwrite: true);
                }

                File.AppendAllText(path, line + "\n");
                return true;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                return false;
            }
        }
    }
}
