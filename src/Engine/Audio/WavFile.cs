/*
 * Writes the header and then the samples in one forward pass, since both sizes are known from the
 * span beforehand.
 */
using System.Runtime.InteropServices;

namespace Engine.Audio;

/// <summary>Writes samples as a 16-bit stereo WAV file.</summary>
public static class WavFile
{
    private const int FormatBytes = 16;
    /// <summary>
    /// Made up of 4 bytes for WAVE, 24 for the format chunk and 8 for the head of the data chunk.
    /// </summary>
    private const int HeaderBytesAfterSize = 36;
    private const short Uncompressed = 1;
    private const short Channels = 2;
    private const short BitsPerSample = 16;
    private const short BytesPerFrame = Channels * BitsPerSample / 8;

    public static void Write(string path, ReadOnlySpan<StereoSample> samples)
    {
        // Samples go out just as they lie in memory, so StereoSample must keep Left before Right
        // and hold nothing else.
        var data = MemoryMarshal.AsBytes(samples);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderBytesAfterSize + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(Uncompressed);
        file.Write(Channels);
        file.Write(AudioMixer.SampleRate);
        file.Write(AudioMixer.SampleRate * BytesPerFrame);
        file.Write(BytesPerFrame);
        file.Write(BitsPerSample);
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }
}
