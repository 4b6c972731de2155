using System.Buffers.Binary;
using Fennomir.Engine.Audio;

namespace Fennomir.Engine.Raylib;

/// <summary>A clip as the bytes of a 16-bit mono PCM WAV file, the form raylib loads from memory.</summary>
internal static class WaveFile
{
    const int HeaderSize = 44;

    public static byte[] Encode(AudioClip clip)
    {
        var samples = clip.Samples;
        int dataSize = samples.Length * 2;
        var bytes = new byte[HeaderSize + dataSize];
        var s = bytes.AsSpan();
        "RIFF"u8.CopyTo(s);
        BinaryPrimitives.WriteInt32LittleEndian(s[4..], HeaderSize - 8 + dataSize);
        "WAVEfmt "u8.CopyTo(s[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[16..], 16);               // fmt chunk size
        BinaryPrimitives.WriteInt16LittleEndian(s[20..], 1);                // PCM
        BinaryPrimitives.WriteInt16LittleEndian(s[22..], 1);                // mono
        BinaryPrimitives.WriteInt32LittleEndian(s[24..], clip.SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(s[28..], clip.SampleRate * 2); // bytes per second
        BinaryPrimitives.WriteInt16LittleEndian(s[32..], 2);                // bytes per frame
        BinaryPrimitives.WriteInt16LittleEndian(s[34..], 16);               // bits per sample
        "data"u8.CopyTo(s[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[40..], dataSize);
        for (int i = 0; i < samples.Length; i++)
        {
            float v = float.IsNaN(samples[i]) ? 0f : Math.Clamp(samples[i], -1f, 1f);
            BinaryPrimitives.WriteInt16LittleEndian(s[(HeaderSize + 2 * i)..], (short)MathF.Round(v * short.MaxValue));
        }
        return bytes;
    }
}
