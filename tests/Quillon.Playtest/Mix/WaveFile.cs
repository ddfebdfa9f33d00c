/*
 * Writes a 44-byte header, then the samples in one pass; the header's sizes come from the count,
 * so nothing is patched afterwards.
 */
namespace Quillon.Playtest.Mix;

/// <summary>Writes samples as a 16-bit mono WAV.</summary>
public static class WaveFile
{
    private const int HeaderBytesAfterSize = 36;
    private const int FormatBytes = 16;
    private const short Uncompressed = 1;
    private const short Channels = 1;
    private const short SampleBytes = sizeof(short);

    public static void Write(string path, IReadOnlyCollection<float> samples)
    {
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // Counts everything after this field: 1000 samples make 2036.
        file.Write(HeaderBytesAfterSize + samples.Count * SampleBytes);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(Uncompressed);
        file.Write(Channels);
        file.Write(Sound.SampleRate);
        file.Write(Sound.SampleRate * SampleBytes);
        file.Write(SampleBytes);
        file.Write((short)(SampleBytes * 8));
        file.Write("data"u8);
        file.Write(samples.Count * SampleBytes);
        foreach (var sample in samples)
        {
            // Full scale 1 becomes 32767; louder samples are clamped, since 1.5 would be 49150 and
            // does not fit a short.
            file.Write(short.CreateSaturating(sample * short.MaxValue));
        }
    }
}
