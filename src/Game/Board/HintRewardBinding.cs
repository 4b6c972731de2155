namespace Fennomir.Game.Board;

/// <summary>
/// The scene's binding of the hint progress bar: every board the player clears earns one bar step. Steps
/// earned while a step or a gift is still under way wait their turn (and are saved if the board is left
/// first), and the gift is shown resting on the bar whenever none is under way.
/// </summary>
public sealed class HintRewardBinding : Behaviour
{
    public GameController board;
    public HintScheduleController hintSchedule;

    int pendingSteps;
    bool wasCleared = true;

    protected override void Update()
    {
        bool cleared = board.blockNumTotal <= 0;
        if (cleared && !wasCleared) pendingSteps++;
        wasCleared = cleared;

        if (hintSchedule.IsRunning) return;
        var gift = hintSchedule.giftTF;
        if (!gift.GameObject.ActiveSelf)
        {
            gift.LocalScale = Vector3.One;
            gift.GameObject.SetActive(true);
        }
        if (pendingSteps == 0) return;
        pendingSteps--;
        hintSchedule.StartReward();
    }

    // Steps still waiting their turn when the board is left are saved, not lost.
    protected override void OnDestroy() => hintSchedule.SaveSteps(pendingSteps);
}
