using Fennomir.Engine.Rendering;

namespace Fennomir.Game.Board;

/// <summary>
/// A letter block as the code both boards share sees it. The classic and the daily block are classes of their own
/// that keep their own fields; they lend those fields here by reference, so that the board model,
/// the tiles' look and their flights are written once.
/// </summary>
public interface IBoardBlock
{
    GameObject GameObject { get; }
    RectTransform Transform { get; }
    Image Image { get; }
    Text WordText { get; }
    Animator Animator { get; }
    /// <summary>The block's touch area, which the layout sizes with the block.</summary>
    RectTransform TouchBlockTF { get; }

    // The real position (after the falls started so far), the fall still to start, and the trace's mark.
    ref int X { get; }
    ref int Y { get; }
    ref float FallDistance { get; }
    ref bool IsSelected { get; }

    // The simulated board (after every removal decided so far) and its copy around a search.
    ref int OrderX { get; }
    ref int OrderY { get; }
    ref bool OrderIsSelected { get; }
    ref bool OrderIsRemove { get; }
    ref int OrderXBefore { get; }
    ref int OrderYBefore { get; }
    ref bool OrderIsSelectedBefore { get; }
    ref bool OrderIsRemoveBefore { get; }

    // The flight into a letter slot and the fall.
    ref bool IsMoveToAnswerBlock { get; }
    ref RectTransform AnswerBlockTF { get; }
    ref Text AnswerBlockText { get; }
    ref bool IsFirstMoveToAnswer { get; }
    ref bool IsMoveToAnswer { get; }
    ref float WordBlockOriginalSize { get; }
    ref float AnswerBlockOriginalSize { get; }
    ref float OriginalDistance { get; }
    ref float RemainderDistance { get; }
    ref float DistanceTemp { get; }
    ref float SizeRatioTemp { get; }
    ref Vector3 Dir { get; }
    ref float Speed { get; }
    ref int OriFontSize { get; }
    ref bool IsMove { get; }
    ref Vector3 TargetPosition { get; }

    // The exit and shake triggers.
    ref bool IsFirstOut { get; }
    ref bool PressError { get; }
}
