using System.Numerics;
using System.Text;

namespace Fennomir.WindowDriver;

/// <summary>
/// The letter blocks of a board screen as the probe shows them, once they have come to rest: each block's letter,
/// the centre of its touch area, its column and its height in that column (0 at the bottom). Blocks that have
/// flown to their answer slots lie outside the board's area and are left out.
/// </summary>
public sealed class LetterBoard
{
    public sealed record Block(char Letter, Vector2 Touch, int Column, int Height);

    /// <summary>Where the board of a level lies, taken from its full first view: every column's position and the row pitch.</summary>
    public sealed record Frame(int Columns, int Rows, float Left, float Bottom, float PitchX, float PitchY)
    {
        public bool Contains(Vector2 p) =>
            p.X > Left - PitchX / 2 && p.X < Left + (Columns - 0.5f) * PitchX && p.Y > Bottom - PitchY / 2 && p.Y < Bottom + (Rows - 0.5f) * PitchY;
    }

    const string container = "/WordContainer/";

    public Frame Layout { get; }
    public IReadOnlyList<Block> Blocks { get; }

    LetterBoard(Frame layout, IReadOnlyList<Block> blocks)
    {
        Layout = layout;
        Blocks = blocks;
    }

    /// <summary>Every letter under the board container with the centre of its block's touch area.</summary>
    static List<(char Letter, Vector2 Touch)> Letters(ProbeSnapshot s)
    {
        var touches = s.Under(container).Where(e => e.Name == "TouchArea" && e.Clickable).ToDictionary(e => e.ParentPath, e => e.Center);
        return s.Under(container)
            .Where(e => e.Name == "WordText" && e.Text is { Length: 1 })
            .Select(e => (char.ToUpperInvariant(e.Text[0]), touches.TryGetValue(e.ParentPath, out var t) ? t : e.Center))
            .ToList();
    }

    /// <summary>A key that changes whenever any letter moves, appears or goes: equal keys a few frames apart mean the board is still.</summary>
    public static string MotionKey(ProbeSnapshot s) =>
        string.Join(";", Letters(s).Select(l => $"{l.Letter}{l.Touch.X:F0},{l.Touch.Y:F0}").Order(StringComparer.Ordinal));

    /// <summary>The frame of a full board of <paramref name="columns"/> x <paramref name="rows"/> blocks, or null when the snapshot does not show one.</summary>
    public static Frame FullFrame(ProbeSnapshot s, int columns, int rows)
    {
        var letters = Letters(s);
        if (letters.Count != columns * rows || columns < 2 || rows < 2) return null;
        float left = letters.Min(l => l.Touch.X), right = letters.Max(l => l.Touch.X);
        float bottom = letters.Min(l => l.Touch.Y), top = letters.Max(l => l.Touch.Y);
        var frame = new Frame(columns, rows, left, bottom, (right - left) / (columns - 1), (top - bottom) / (rows - 1));
        return Read(s, frame) is { Blocks.Count: var n } && n == columns * rows ? frame : null;
    }

    /// <summary>The board at rest inside <paramref name="frame"/>; null while any block is off its place (moving, falling, flying).</summary>
    public static LetterBoard Read(ProbeSnapshot s, Frame frame)
    {
        var blocks = new List<Block>();
        foreach (var (letter, touch) in Letters(s))
        {
            if (!frame.Contains(touch)) continue;
            float cx = (touch.X - frame.Left) / frame.PitchX, cy = (touch.Y - frame.Bottom) / frame.PitchY;
            int column = (int)MathF.Round(cx), height = (int)MathF.Round(cy);
            if (MathF.Abs(cx - column) > 0.1f || MathF.Abs(cy - height) > 0.1f) return null;
            blocks.Add(new Block(letter, touch, column, height));
        }
        // At rest every column is a stack from the bottom row up, one block per place.
        foreach (var column in blocks.GroupBy(b => b.Column))
        {
            var heights = column.Select(b => b.Height).Order().ToList();
            if (heights.Where((h, i) => h != i).Any()) return null;
        }
        return new LetterBoard(frame, blocks);
    }

    /// <summary>The board's letters row by row from the top row, '.' where no block is left.</summary>
    public string Text()
    {
        var sb = new StringBuilder();
        for (int row = 0; row < Layout.Rows; row++)
            for (int column = 0; column < Layout.Columns; column++)
                sb.Append(At(column, Layout.Rows - 1 - row)?.Letter ?? '.');
        return sb.ToString();
    }

    public Block At(int column, int height) => Blocks.FirstOrDefault(b => b.Column == column && b.Height == height);

    /// <summary>The columns' letters from the bottom up, for <see cref="WordPlanner"/>.</summary>
    public List<char>[] Columns() =>
        Enumerable.Range(0, Layout.Columns).Select(c => Blocks.Where(b => b.Column == c).OrderBy(b => b.Height).Select(b => b.Letter).ToList()).ToArray();
}
