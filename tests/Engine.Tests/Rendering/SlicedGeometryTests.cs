using Fennomir.Engine.Rendering;

namespace Fennomir.Engine.Tests.Rendering;

public class SlicedGeometryTests
{
    // A fully rounded bar: a 128-pixel sprite whose borders take all of it, as the game's pill is made.
    static readonly Sprite pill = new("Pill", 128, 128, () => new byte[128 * 128 * 4], new Vector4(64));
    static readonly Rect bar = new(0, 0, 640, 56);

    static SlicePiece[] Pieces(Rect r, FillMethod method, float amount)
    {
        var pieces = new SlicePiece[SlicedGeometry.MaxPieces];
        return pieces[..SlicedGeometry.Build(pill, r, method, amount, pieces)];
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    [InlineData(0.2f)]
    public void ABarKeepsRoundCapsOfHalfItsHeightAtEveryLength(float amount)
    {
        var pieces = Pieces(bar, FillMethod.Horizontal, amount);

        // Corners scale alike on both axes: every piece that shows a corner of the sprite is a 28 x 28 square.
        var corners = pieces.Where(p => p.U0 == 0 || p.U1 == 1).ToArray();
        Assert.Equal(4, corners.Length);
        Assert.All(corners, p => Assert.Equal((28f, 28f), (p.Rect.Width, p.Rect.Height)));
        // The shape ends where the fill ends, the right cap included.
        Assert.Equal(640 * amount, pieces.Max(p => p.Rect.XMax), 3);
        Assert.Equal(0, pieces.Min(p => p.Rect.XMin));
    }

    [Fact]
    public void AFillShorterThanItsCapsIsTheLeftEndOfAShortBarCutOff()
    {
        var pieces = Pieces(bar, FillMethod.Horizontal, 0.02f);

        Assert.Equal(2, pieces.Length);
        Assert.All(pieces, p =>
        {
            Assert.Equal(12.8f, p.Rect.Width, 3);
            Assert.Equal(28, p.Rect.Height);
            // The cut shows as much of the cap as it keeps: 12.8 of its 28 units.
            Assert.Equal(0.5f * 12.8f / 28, p.U1, 4);
        });
    }

    [Fact]
    public void AnEmptyFillDrawsNothingAndAVerticalFillIsCutAtItsTop()
    {
        Assert.Empty(Pieces(bar, FillMethod.Horizontal, 0));

        var column = new Rect(0, 0, 56, 400);
        var pieces = Pieces(column, FillMethod.Vertical, 0.5f);
        Assert.Equal(200, pieces.Max(p => p.Rect.YMax), 3);
        Assert.All(pieces.Where(p => p.V0 == 0 || p.V1 == 1), p => Assert.Equal((28f, 28f), (p.Rect.Width, p.Rect.Height)));
    }
}
