using System.Diagnostics.CodeAnalysis;

namespace Lumora;

public static partial class C
{
    /// <summary>Masks bytes with a repeating key; masking again unmasks. It stops a casual look, and keeps no secret.</summary>
    public static class Encrypt
    {
        /// <summary>How many leading bytes the quick forms mask.</summary>
        public const int QUICK_ENCRYPT_LENGTH = 220;

        /// <summary>Masks a range in place, exactly as masking the whole array would mask it.</summary>
        public static void GetSelfXorBytes(byte[]? bytes, int startIndex, int length, byte[] code)
        {
            if (bytes is null)
            {
                return;
            }

            if (code is not { Length: > 0 })
            {
                throw new ArgumentException(code is null ? "Code is invalid." : "Code length is invalid.");
            }

            if (startIndex < 0 || length < 0 || length > bytes.Length - startIndex)
            {
                throw new ArgumentException("Start index or length is invalid.");
            }

            for (var i = startIndex; i < startIndex + length; i++)
            {
                bytes[i] ^= code[i % code.Length];
            }
        }

        public static void GetSelfXorBytes(byte[]? bytes, byte[] code) => GetSelfXorBytes(bytes, 0, bytes?.Length ?? 0, code);

        public static void GetQuickSelfXorBytes(byte[]? bytes, byte[] code) => GetSelfXorBytes(bytes, 0, QUICK_ENCRYPT_LENGTH, code);

        /// <summary>A copy of the whole array with the range masked.</summary>
        [return: NotNullIfNotNull(nameof(bytes))]
        public static byte[]? GetXorBytes(byte[]? bytes, int startIndex, int length, byte[] code)
        {
            var copy = (byte[]?)bytes?.Clone();
            GetSelfXorBytes(copy, startIndex, length, code);
            return copy;
        }

        [return: NotNullIfNotNull(nameof(bytes))]
        public static byte[]? GetXorBytes(byte[]? bytes, byte[] code) => GetXorBytes(bytes, 0, bytes?.Length ?? 0, code);

        [return: NotNullIfNotNull(nameof(bytes))]
        public static byte[]? GetQuickXorBytes(byte[]? bytes, byte[] code) => GetXorBytes(bytes, 0, QUICK_ENCRYPT_LENGTH, code);
    }
}
