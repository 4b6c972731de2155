using Fennomir.Game.Scenes.Look;

namespace Fennomir.Game.Tests.Board;

/// <summary>
/// A trace takes only one of the eight neighbours of its last block, on both boards. A finger that jumps in one
/// frame (a fast drag) can land on any block; only a neighbour joins the trace.
/// </summary>
[Collection("game")]
public class NeighbourRuleTests
{
    // Rows A B C D E / F G H I J / K L M N O / P Q R S T / U V W X Y: each row one word, M in the middle.
    const string Letters = "abcdefghijklmnopqrstuvwxy";
    static readonly string[] Rows = ["abcde", "fghij", "klmno", "pqrst", "uvwxy"];

    static AnyBoard Open(string kind) => new(kind, 5, 5, Letters, Rows);

    public static TheoryData<string, int, int, bool, string> Jumps()
    {
        // Steps in columns and rows from M (2, 2), and whether the block reached joins the trace.
        var steps = new (int, int, bool, string)[]
        {
            (1, 0, true, "the next column"),
            (0, -1, true, "the row above"),
            (-1, 1, true, "a corner"),
            (1, 1, true, "the other corner"),
            (2, 0, false, "two columns on, same row"),
            (-2, 0, false, "two columns back, same row"),
            (0, 2, false, "two rows down, same column"),
            (0, -2, false, "two rows up, same column"),
            (2, 2, false, "two columns and two rows"),
            (-2, -2, false, "two columns and two rows back"),
            (1, 2, false, "one column and two rows"),
            (-2, 1, false, "two columns and one row"),
        };
        var data = new TheoryData<string, int, int, bool, string>();
        foreach (var kind in new[] { AnyBoard.Classic, AnyBoard.Daily })
            foreach (var (dx, dy, taken, what) in steps) data.Add(kind, dx, dy, taken, what);
        return data;
    }

    [Theory]
    [MemberData(nameof(Jumps))]
    public void AJumpJoinsTheTraceOnlyOnANeighbour(string kind, int dx, int dy, bool taken, string what)
    {
        var board = Open(kind);
        var target = board.BlockAt(2 + dx, 2 + dy);
        string letter = target.WordText.Value;
        board.Driver.PointerDown(board.CenterOf(2, 2));
        board.Driver.PointerMove(GameDriver.Center(target.GameObject));

        // Every free block the finger reaches plays its press, taken or not.
        Assert.Contains("WordBlockPressTri", target.Animator.TriggerLog);
        Assert.Equal(taken ? "M" + letter : "M", board.Controller.SelectedWord.Value);
        Assert.Equal(taken ? GameSprites.LetterBlue : GameSprites.LetterWhite, target.Image.Sprite);
        Assert.True(taken == target.IsSelected, what);
    }
}
