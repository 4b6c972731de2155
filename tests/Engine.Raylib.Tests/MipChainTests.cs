
namespace Fennomir.Engine.Raylib.Tests;

public class MipChainTests
{
    [Theory]
    // texels of level 0 (one byte each), width, height, then every level after it as Mesa's software renderer builds them
    [InlineData(new byte[] { 70, 64, 156, 119 }, 2, 2, new byte[] { 103 })]  // two rounded halvings, not the rounded mean (102)
    [InlineData(new byte[] { 10, 20, 200 }, 3, 1, new byte[] { 20 })]        // an odd side: the centre texel, bilinear at its centre
    [InlineData(new byte[] { 0, 255, 255, 0, 9, 9, 9, 9 }, 4, 2, new byte[] { 69, 69, 69 })]
    public void BuildsEachLevelFromTheOneAbove(byte[] level0, int width, int height, byte[] expected)
    {
        var chain = new byte[MipChain.Size(width, height, 1)];
        level0.CopyTo(chain, 0);

        MipChain.Build(chain, width, height, 1);

        Assert.Equal(expected, chain[level0.Length..]);
    }

    [Theory]
    [InlineData(256, 256, 9, 4 * 87381)]
    [InlineData(16, 256, 9, 4 * (4096 + 1024 + 256 + 64 + 16 + 8 + 4 + 2 + 1))]
    [InlineData(840, 44, 10, 4 * (36960 + 9240 + 2310 + 525 + 104 + 26 + 13 + 6 + 3 + 1))]
    public void HoldsEveryLevelDownToOneTexel(int width, int height, int levels, int bytes)
    {
        Assert.Equal(levels, MipChain.Levels(width, height));
        Assert.Equal(bytes, MipChain.Size(width, height, 4));
    }
}
