namespace Fennomir.Game.Board;

/// <summary>The touch area of a letter block: a finger sliding onto it (or touching down on it) offers the block to the trace.</summary>
public sealed class TouchBlock : Behaviour, IPointerEnterHandler
{
    public Block block;

    public void OnPointerEnter(PointerEventData eventData)
    {
        var controller = GameController._instance;
        if (BoardCore.Offer(controller, block)) controller.TouchBlockHandler(block);
    }
}
