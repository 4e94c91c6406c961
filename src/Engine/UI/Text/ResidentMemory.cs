using Microsoft.Win32.SafeHandles;

namespace Engine.UI;

/// <summary>The memory that the process holds, read in a way that allocates nothing where the system allows it.</summary>
/// <remarks>
/// The runtime's own working-set figure builds strings on every reading, which would show up in the very overlay that reports it.
/// </remarks>
internal static class ResidentMemory
{
    private static readonly SafeFileHandle? Statm = Open();

    public static long Bytes
    {
        get
        {
            if (Statm is null)
            {
                return Environment.WorkingSet;
            }

            // "pages in all, resident pages, ..." in decimal.
            Span<byte> text = stackalloc byte[128];
            var length = RandomAccess.Read(Statm, text, fileOffset: 0);
            var (spaces, pages) = (0, 0L);
            foreach (var character in text[..length])
            {
                if (character == ' ')
                {
                    spaces++;
                }
                else if (spaces == 1 && character is >= (byte)'0' and <= (byte)'9')
                {
                    pages = pages * 10 + character - '0';
                }
            }

            return pages * Environment.SystemPageSize;
        }
    }

    private static SafeFileHandle? Open()
    {
        try
        {
            return OperatingSystem.IsLinux() ? File.OpenHandle("/proc/self/statm") : null;
        }
        catch (IOException)
        {
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
    }
}
