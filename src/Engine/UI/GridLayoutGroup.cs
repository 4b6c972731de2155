/*
 * Places active children in equal cells, filling each row before the next. Apply counts them,
 * settles columns and rows, then aligns the whole block within the padding, so a short last row
 * starts at the block's left edge.
 */
using System.Numerics;
using Fennomir.Engine.Core;

namespace Fennomir.Engine.UI;

/// <summary>Arranges active children in cells of one size, row by row from the top-left.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100, 100);
    public Vector2 Spacing { get; set; }
    /// <summary>Columns; 0 lets the width decide.</summary>
    public int ColumnCount { get; set; }

    internal override void Apply()
    {
        var t = Transform;
        int n = 0;
        foreach (var c in t.children) if (c.GameObject.ActiveSelf) n++;
        if (n == 0) return;
        float innerW = t.Width - Padding.Left - Padding.Right;
        float innerH = t.Height - Padding.Top - Padding.Bottom;
        // The last column needs no gap after it, hence the added one: width 320, cells 100 and
        // gaps 10 give 330 / 110 = 3. The 0.001 keeps rounding from losing a column that just
        // fits.
        int cols = ColumnCount > 0 ? ColumnCount : Math.Max(1, (int)((innerW + Spacing.X) / (CellSize.X + Spacing.X) + 0.001f));
        cols = Math.Min(cols, n);
        // Rounds up: 7 children in 3 columns give 9 / 3 = 3 rows.
        int rows = (n + cols - 1) / cols;
        float blockW = cols * CellSize.X + (cols - 1) * Spacing.X;
        float blockH = rows * CellSize.Y + (rows - 1) * Spacing.Y;
        float startX = Padding.Left + (innerW - blockW) * AlignFraction(ChildAlignment, true);
        float startY = Padding.Top + (innerH - blockH) * AlignFraction(ChildAlignment, false);
        int i = 0;
        foreach (var c in t.children)
        {
            if (!c.GameObject.ActiveSelf) continue;
            int col = i % cols, row = i / cols;
            Place(c, startX + col * (CellSize.X + Spacing.X), startY + row * (CellSize.Y + Spacing.Y), CellSize.X, CellSize.Y);
            i++;
        }
    }
}
