using Fennomir.Game.Board;

namespace Fennomir.Game.Daily;

/// <summary>The touch area of a daily letter block: a finger sliding onto it (or touching down on it) offers the block to the trace.</summary>
public sealed class DailyTouchBlock : Behaviour, IPointerEnterHandler
{
    public DailyBlock block;

    public void OnPointerEnter(PointerEventData eventData)
    {
        var controller = DailyGameController._instance;
        if (BoardCore.Offer(controller, block)) controller.TouchBlockHandler(block);
    }
}
