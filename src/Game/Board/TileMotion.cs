using Fennomir.Engine.Rendering;

namespace Fennomir.Game.Board;

/// <summary>
/// One frame of a letter tile on either board: its flight into its letter slot when its word was found, its fall
/// when blocks below it went, and its exit and shake triggers.
/// </summary>
public static class TileMotion
{
    /// <summary>
    /// Runs the tile's frame. <paramref name="arrived"/> says whether a tile of the word has reached its slot
    /// already (the word's tiles land together); <paramref name="leaving"/>, whether the screen is being left.
    /// Returns true in the frame the tile lands in its slot, when the board has its arrival to count.
    /// </summary>
    public static bool Step(IBoardBlock tile, float deltaTime, bool arrived, bool leaving)
    {
        bool landed = tile.IsMoveToAnswerBlock && Fly(tile, deltaTime, arrived);
        if (tile.FallDistance > 0 || tile.IsMove)
        {
            if (tile.IsMoveToAnswer)
            {
                tile.FallDistance = 0;
                return landed;
            }
            Fall(tile, deltaTime);
        }
        if (tile.Animator == null) return landed;
        if (leaving && tile.IsFirstOut)
        {
            tile.Animator.SetTrigger(AnimatorTriggers.WordBlockOutTri);
            tile.IsFirstOut = false;
        }
        if (tile.PressError)
        {
            tile.Animator.SetTrigger(AnimatorTriggers.WordBlockShakeTri);
            tile.PressError = false;
        }
        return landed;
    }

    /// <summary>Moves and shrinks the tile towards its slot; lands it within 10 units, or when another tile of its word has landed.</summary>
    static bool Fly(IBoardBlock tile, float deltaTime, bool arrived)
    {
        var t = tile.Transform;
        var slot = tile.AnswerBlockTF;
        if (tile.IsFirstMoveToAnswer)
        {
            // Drawn after every block still on the board, so the flight passes over them, not under.
            t.SetAsLastSibling();
            LetterLook.Idle(tile);
            tile.AnswerBlockText = slot.Find("RightWordText").GetComponent<Text>();
            tile.AnswerBlockText.GameObject.SetActive(false);
            tile.IsFirstMoveToAnswer = false;
            tile.IsMoveToAnswer = true;
            tile.WordBlockOriginalSize = t.Width;
            tile.AnswerBlockOriginalSize = slot.Width;
            tile.OriginalDistance = Vector3.Distance(t.Position, slot.Position);
            tile.RemainderDistance = Math.Abs(tile.OriginalDistance);
            tile.Dir = Vector3.Normalize(slot.Position - t.Position);
            tile.Speed = 2 * tile.OriginalDistance;
            tile.OriFontSize = tile.WordText.FontSize;
        }

        float step = tile.Speed * deltaTime;
        t.Position += tile.Dir * step;
        tile.RemainderDistance -= step;

        tile.DistanceTemp = Vector3.Distance(t.Position, slot.Position);
        tile.SizeRatioTemp = tile.DistanceTemp / tile.OriginalDistance;
        tile.WordText.FontSize = (int)(tile.SizeRatioTemp * tile.OriFontSize + 0.5f);
        t.SetSize(tile.WordBlockOriginalSize * tile.SizeRatioTemp, tile.WordBlockOriginalSize * tile.SizeRatioTemp);

        if (tile.DistanceTemp >= 10 && !arrived && tile.RemainderDistance >= 0) return false;

        t.Position = slot.Position;
        t.SetSize(tile.AnswerBlockOriginalSize, tile.AnswerBlockOriginalSize);
        tile.SizeRatioTemp = tile.AnswerBlockOriginalSize / tile.WordBlockOriginalSize;
        tile.WordText.FontSize = (int)(tile.SizeRatioTemp * tile.OriFontSize + 0.5f);
        tile.IsMoveToAnswerBlock = false;
        tile.IsFirstMoveToAnswer = true;
        tile.AnswerBlockText.GameObject.SetActive(true);
        tile.AnswerBlockText.Color = Color.Black;
        tile.AnswerBlockText.FontSize = tile.WordText.FontSize;
        return true;
    }

    /// <summary>Starts the fall by the distance gathered so far, then eases the tile down and snaps it within 1 unit.</summary>
    static void Fall(IBoardBlock tile, float deltaTime)
    {
        var t = tile.Transform;
        if (!tile.IsMove)
        {
            tile.TargetPosition = t.Position - new Vector3(0, tile.FallDistance, 0);
            tile.FallDistance = 0;
            tile.IsMove = true;
        }
        t.Position = Vector3.Lerp(t.Position, tile.TargetPosition, Math.Min(1f, 10 * deltaTime));
        if (Vector3.Distance(t.Position, tile.TargetPosition) < 1)
        {
            t.Position = tile.TargetPosition;
            tile.IsMove = false;
        }
    }
}
