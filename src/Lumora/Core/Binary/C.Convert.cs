using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

namespace Lumora;

public static partial class C
{
    /// <summary>Numbers and texts as bytes and back: numbers in the machine's byte order, texts in UTF-8 unless told otherwise.</summary>
    public static class Convert
    {
        public static byte[] GetBytes(bool value) => BitConverter.GetBytes(value);
        public static byte[] GetBytes(char value) => BitConverter.GetBytes(value);
        public static byte[] GetBytes(short value) => BitConverter.GetBytes(value);
        public static byte[] GetBytes(ushort value) => BitConverter.GetBytes(value);
        public static byte[] GetBytes(int value) => BitConverter.GetBytes(value);
        public static byte[] GetBytes(uint value) => BitConverter.GetBytes(value);
        public static byte[] GetBytes(long value) => BitConverter.GetBytes(value);
        public static byte[] GetBytes(ulong value) => BitConverter.GetBytes(value);
        public static byte[] GetBytes(float value) => BitConverter.GetBytes(value);
        public static byte[] GetBytes(double value) => BitConverter.GetBytes(value);

        public static void GetBytes(bool value, byte[] buffer, int startIndex = 0) => Write(value, buffer, startIndex);
        public static void GetBytes(char value, byte[] buffer, int startIndex = 0) => Write(value, buffer, startIndex);
        public static void GetBytes(short value, byte[] buffer, int startIndex = 0) => Write(value, buffer, startIndex);
        public static void GetBytes(ushort value, byte[] buffer, int startIndex = 0) => Write(value, buffer, startIndex);
        public static void GetBytes(int value, byte[] buffer, int startIndex = 0) => Write(value, buffer, startIndex);
        public static void GetBytes(uint value, byte[] buffer, int startIndex = 0) => Write(value, buffer, startIndex);
        public static void GetBytes(long value, byte[] buffer, int startIndex = 0) => Write(value, buffer, startIndex);
        public static void GetBytes(ulong value, byte[] buffer, int startIndex = 0) => Write(value, buffer, startIndex);
        public static void GetBytes(float value, byte[] buffer, int startIndex = 0) => Write(value, buffer, startIndex);
        public static void GetBytes(double value, byte[] buffer, int startIndex = 0) => Write(value, buffer, startIndex);

        public static bool GetBoolean(byte[] value, int startIndex = 0) => BitConverter.ToBoolean(value, startIndex);
        public static char GetChar(byte[] value, int startIndex = 0) => BitConverter.ToChar(value, startIndex);
        public static short GetInt16(byte[] value, int startIndex = 0) => BitConverter.ToInt16(value, startIndex);
        public static ushort GetUInt16(byte[] value, int startIndex = 0) => BitConverter.ToUInt16(value, startIndex);
        public static int GetInt32(byte[] value, int startIndex = 0) => BitConverter.ToInt32(value, startIndex);
        public static uint GetUInt32(byte[] value, int startIndex = 0) => BitConverter.ToUInt32(value, startIndex);
        public static long GetInt64(byte[] value, int startIndex = 0) => BitConverter.ToInt64(value, startIndex);
        public static ulong GetUInt64(byte[] value, int startIndex = 0) => BitConverter.ToUInt64(value, startIndex);
        public static float GetSingle(byte[] value, int startIndex = 0) => BitConverter.ToSingle(value, startIndex);
        public static double GetDouble(byte[] value, int startIndex = 0) => BitConverter.ToDouble(value, startIndex);

        public static byte[] GetBytes(string value) => GetBytes(value, Encoding.UTF8);

        public static byte[] GetBytes(string value, Encoding encoding) => Checked(value, encoding).GetBytes(value);

        /// <returns>The number of bytes written.</returns>
        public static int GetBytes(string value, byte[] buffer, int startIndex = 0) => GetBytes(value, Encoding.UTF8, buffer, startIndex);

        /// <returns>The number of bytes written.</returns>
        public static int GetBytes(string value, Encoding encoding, byte[] buffer, int startIndex = 0) =>
            Checked(value, encoding).GetBytes(value, 0, value.Length, buffer, startIndex);

        public static string GetString(byte[] value) => GetString(value, Encoding.UTF8);

        public static string GetString(byte[] value, Encoding encoding) => Checked(value, encoding).GetString(value);

        public static string GetString(byte[] value, int startIndex, int length) => GetString(value, startIndex, length, Encoding.UTF8);

        public static string GetString(byte[] value, int startIndex, int length, Encoding encoding) =>
            Checked(value, encoding).GetString(value, startIndex, length);

        private static Encoding Checked(object? value, Encoding? encoding) =>
            value is null
                ? throw new ArgumentException("Value is invalid.")
                : encoding ?? throw new ArgumentException("Encoding is invalid.");

        private static void Write<T>(T value, byte[]? buffer, int startIndex)
            where T : unmanaged
        {
            if (buffer is null)
            {
                throw new ArgumentException("Buffer is invalid.");
            }

            if (startIndex < 0 || startIndex > buffer.Length - Unsafe.SizeOf<T>())
            {
                throw new ArgumentException("Start index is invalid.");
            }

            MemoryMarshal.Write(buffer.AsSpan(startIndex), in value);
        }
    }
}
