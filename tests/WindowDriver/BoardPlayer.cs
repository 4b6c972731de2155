namespace Fennomir.WindowDriver;

/// <summary>
/// Plays a letter board in the real window: reads where the blocks are, plans the tracings, drags the pointer
/// through each word and waits for the found blocks to fly off and the others to fall, reading the probe again
/// after every word.
/// </summary>
public sealed class BoardPlayer(GameWindow window, Probe probe)
{
    const float EntranceSeconds = 0.5f;

    /// <summary>One traced word: the last snapshot before its release and the first with the board at rest again.</summary>
    public sealed record TracedWord(string Word, ProbeSnapshot Released, ProbeSnapshot Settled);

    /// <summary>Waits for a full, resting board of the given size, and for its entrance to end, and returns it.</summary>
    public LetterBoard WaitForFullBoard(int columns, int rows, double seconds = 20)
    {
        LetterBoard.Frame frame = null;
        var s = probe.WaitForStill(LetterBoard.MotionKey, x => (frame = LetterBoard.FullFrame(x, columns, rows)) != null,
            $"a full {columns} x {rows} board", seconds);
        // The entrance moves only what is drawn, and the pointer hits what is drawn: half a second of game time.
        probe.WaitFor(x => x.Time >= s.Time + EntranceSeconds, "the board's entrance to end");
        return LetterBoard.Read(s, frame);
    }


    /// <summary>
    /// Traces <paramref name="words"/> in order from the resting <paramref name="board"/>. A trace the game did not take
    /// (the pointer missed a block) is tried again. Returns each word with its release and rest snapshots.
    /// </summary>
    public List<TracedWord> Play(LetterBoard board, IReadOnlyList<string> words)
    {
        var played = new List<TracedWord>();
        for (int i = 0; i < words.Count; i++)
        {
            var plan = WordPlanner.Plan(board.Columns(), words.Skip(i).ToList())
                ?? throw new InvalidOperationException($"no way to trace {string.Join(", ", words.Skip(i))} on {board.Text()}");
            for (int attempt = 1; ; attempt++)
            {
                window.Drag(plan[0].Select(p => board.At(p.Column, p.Height).Touch).ToList());
                var released = probe.Read();
                var (after, settled) = WaitForOutcome(board, words[i].Length, released);
                if (after.Blocks.Count < board.Blocks.Count)
                {
                    played.Add(new TracedWord(words[i], released, settled));
                    board = after;
                    break;
                }
                if (attempt == 3) throw new InvalidOperationException($"the game did not take {words[i]} in three traces on {board.Text()}");
            }
        }
        return played;
    }

    /// <summary>
    /// After a release: the board at rest without the word's blocks, or, once a trace has plainly not been taken
    /// (nothing moved for a while of game time), the unchanged board.
    /// </summary>
    (LetterBoard Board, ProbeSnapshot Snapshot) WaitForOutcome(LetterBoard before, int wordLength, ProbeSnapshot released)
    {
        LetterBoard now = null;
        var s = probe.WaitForStill(LetterBoard.MotionKey, x =>
        {
            now = LetterBoard.Read(x, before.Layout);
            return now != null && (now.Blocks.Count == before.Blocks.Count - wordLength
                || (now.Blocks.Count == before.Blocks.Count && x.Time > released.Time + 1.5f));
        }, $"the board after a trace of {wordLength} letters");
        return (now, s);
    }
}
