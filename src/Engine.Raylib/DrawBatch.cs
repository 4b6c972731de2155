using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Fennomir.Engine.Raylib;

/// <summary>
/// One frame's quads in window pixels, grouped into runs of one texture and one scissor and handed to rlgl at the end
/// of the frame. A quad joins the latest run of its texture and scissor when no run after that one overlaps it: quads
/// that do not overlap draw the same picture in either order, and overlapping ones keep their order. So a board's
/// tiles and their letters become two runs instead of a texture change per quad (each change is a draw call, and on a
/// software renderer a costly one). Allocation-free once its arrays have grown to the busiest frame.
/// </summary>
internal sealed class DrawBatch
{
    /// <summary>How many runs back a quad may look for its own: bounds the search on busy frames.</summary>
    const int LookBack = 48;

    struct Run
    {
        public uint Texture;
        public int Scissor;
        public float X0, Y0, X1, Y1;
        public int First, Last;
    }

    Vector2[] positions = new Vector2[1024];
    Vector2[] uvs = new Vector2[1024];
    uint[] colors = new uint[256];
    int[] next = new int[256];
    Run[] runs = new Run[64];
    (int X, int Y, int Width, int Height)[] scissors = new (int, int, int, int)[8];
    int quadCount, runCount, scissorCount, currentScissor = -1;

    /// <summary>Quads and runs of the frame so far (what a frame costs rlgl: one draw call per run at most).</summary>
    public int Quads => quadCount;
    public int Runs => runCount;

    public void Clear()
    {
        quadCount = runCount = scissorCount = 0;
        currentScissor = -1;
    }

    /// <summary>Clips the quads added from now on to a rectangle of window pixels.</summary>
    public void SetScissor(int x, int y, int width, int height)
    {
        for (currentScissor = 0; currentScissor < scissorCount; currentScissor++)
            if (scissors[currentScissor] == (x, y, width, height)) return;
        Grow(ref scissors, scissorCount + 1);
        scissors[scissorCount++] = (x, y, width, height);
    }

    /// <summary>A quad, corners in rlgl's quad order, its colour premultiplied (RGBA bytes, red lowest).</summary>
    public void Add(uint texture, Vector2 p0, Vector2 t0, Vector2 p1, Vector2 t1, Vector2 p2, Vector2 t2, Vector2 p3, Vector2 t3, uint color)
    {
        // A pixel either side: quads that only touch share no pixel, whatever the rounding.
        float x0 = MathF.Min(MathF.Min(p0.X, p1.X), MathF.Min(p2.X, p3.X)) - 1, x1 = MathF.Max(MathF.Max(p0.X, p1.X), MathF.Max(p2.X, p3.X)) + 1;
        float y0 = MathF.Min(MathF.Min(p0.Y, p1.Y), MathF.Min(p2.Y, p3.Y)) - 1, y1 = MathF.Max(MathF.Max(p0.Y, p1.Y), MathF.Max(p2.Y, p3.Y)) + 1;
        int scissor = currentScissor;
        int target = -1;
        for (int i = runCount - 1; i >= 0 && i >= runCount - LookBack; i--)
        {
            ref var r = ref runs[i];
            if (r.Texture == texture && r.Scissor == scissor) { target = i; break; }
            if (r.X0 < x1 && x0 < r.X1 && r.Y0 < y1 && y0 < r.Y1) break;
        }

        int q = quadCount++;
        Grow(ref positions, 4 * quadCount);
        Grow(ref uvs, 4 * quadCount);
        Grow(ref colors, quadCount);
        Grow(ref next, quadCount);
        positions[4 * q] = p0; positions[4 * q + 1] = p1; positions[4 * q + 2] = p2; positions[4 * q + 3] = p3;
        uvs[4 * q] = t0; uvs[4 * q + 1] = t1; uvs[4 * q + 2] = t2; uvs[4 * q + 3] = t3;
        colors[q] = color;
        next[q] = -1;
        if (target < 0)
        {
            Grow(ref runs, runCount + 1);
            runs[runCount++] = new Run { Texture = texture, Scissor = scissor, X0 = x0, Y0 = y0, X1 = x1, Y1 = y1, First = q, Last = q };
            return;
        }
        ref var run = ref runs[target];
        next[run.Last] = q;
        run.Last = q;
        (run.X0, run.Y0, run.X1, run.Y1) = (MathF.Min(run.X0, x0), MathF.Min(run.Y0, y0), MathF.Max(run.X1, x1), MathF.Max(run.Y1, y1));
    }

    /// <summary>Sends the runs to rlgl in order, then empties the batch.</summary>
    public void Draw()
    {
        int scissor = -1;
        for (int i = 0; i < runCount; i++)
        {
            ref var run = ref runs[i];
            if (run.Scissor != scissor && run.Scissor >= 0)
            {
                scissor = run.Scissor;
                var s = scissors[scissor];
                BeginScissorMode(s.X, s.Y, s.Width, s.Height);
            }
            Rlgl.SetTexture(run.Texture);
            for (int q = run.First; q >= 0; q = next[q])
            {
                Rlgl.Begin(DrawMode.Quads);
                uint c = colors[q];
                Rlgl.Color4ub((byte)c, (byte)(c >> 8), (byte)(c >> 16), (byte)(c >> 24));
                for (int v = 4 * q; v < 4 * q + 4; v++)
                {
                    Rlgl.TexCoord2f(uvs[v].X, uvs[v].Y);
                    Rlgl.Vertex2f(positions[v].X, positions[v].Y);
                }
                Rlgl.End();
            }
            Rlgl.SetTexture(0);
        }
        Clear();
    }

    static void Grow<T>(ref T[] array, int needed)
    {
        if (needed > array.Length) Array.Resize(ref array, Math.Max(needed, array.Length * 2));
    }
}
