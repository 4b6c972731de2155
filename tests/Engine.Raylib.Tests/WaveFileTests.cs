/*
 * Checks the bytes WaveFile.Encode writes for a short clip: a 44-byte header, read field by field
 * at fixed offsets, then little-endian 16-bit samples.
 */
using System.Buffers.Binary;
using Fennomir.Engine.Audio;

namespace Fennomir.Engine.Raylib.Tests;

public class WaveFileTests
{
    [Fact]
    public void EncodesSixteenBitMonoPcmAndClampsOutOfRangeSamples()
    {
        var bytes = WaveFile.Encode(new AudioClip("c", [0f, 1f, -1f, 2f, float.NaN, 0.5f], 22050));
        var s = bytes.AsSpan();
        short Sample(int i) => BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(44 + 2 * i));

        Assert.Equal(44 + 12, bytes.Length);
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(bytes, 0, 4));
        // The RIFF size leaves out the first 8 bytes: 56 bytes in all give 48.
        Assert.Equal(bytes.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(s[4..]));
        Assert.Equal("WAVEfmt ", System.Text.Encoding.ASCII.GetString(bytes, 8, 8));
        Assert.Equal((short)1, BinaryPrimitives.ReadInt16LittleEndian(s[22..]));     // channels
        Assert.Equal(22050, BinaryPrimitives.ReadInt32LittleEndian(s[24..]));
        Assert.Equal((short)16, BinaryPrimitives.ReadInt16LittleEndian(s[34..]));
        Assert.Equal(12, BinaryPrimitives.ReadInt32LittleEndian(s[40..]));
        // Full scale is 32767 on both sides, so -1 gives -32767; 2 is clamped, NaN becomes
        // silence, and 0.5 gives 16383.5, rounded to 16384.
        Assert.Equal(new short[] { 0, 32767, -32767, 32767, 0, 16384 }, Enumerable.Range(0, 6).Select(Sample));
    }
}
