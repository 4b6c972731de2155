using Fennomir.Engine.Rendering;
using Fennomir.Game.Scenes.Board;
using Fennomir.Game.Scenes.Look;

namespace Fennomir.Game.Scenes.Daily;

/// <summary>
/// Dresses the board screen's completion panel for the daily board: the board's badge, a heading, and the reward
/// display (a coin and the grant, "ZORBITS +1") that only a first solution shows. There is no stage progress here.
/// The card stacks its contents and fits its height to them, so it stays balanced when the reward is hidden.
/// The panel plays its entrance each time it is shown.
/// </summary>
public static class DailyCompletionPanel
{
    /// <returns>The reward display.</returns>
    public static GameObject Build(BoardScreen s)
    {
        s.StageProgress.SetActive(false);

        var card = s.CompletionCard.Place(Ui.Center, new Vector2(0, 40), new Vector2(860, 0));
        var column = card.GameObject.AddComponent<VerticalLayoutGroup>();
        column.ControlChildWidth = false;
        column.FitHeightToContent = true;
        column.ChildAlignment = TextAnchor.UpperCenter;
        column.Padding = new Padding(0, 0, 64, 76);
        column.Spacing = 20;

        var badge = s.CompletedImage.Transform;
        badge.SetParent(card, false);
        badge.SizeDelta = new Vector2(300, 300);

        var heading = Ui.Label(card, "Heading", "WELL DONE!", 104, Palette.Accent, bold: true);
        heading.Transform.SizeDelta = new Vector2(760, 140);

        var reward = Ui.Image(card, "RewardContainer", GameSprites.Pill, Palette.Reward.WithAlpha(0.16f));
        reward.Transform.SizeDelta = new Vector2(620, 160);
        var coin = Ui.Image(reward.Transform, "Coin", GameSprites.Coin, Color.White);
        coin.Transform.Place(new Vector2(0, 0.5f), new Vector2(96, 0), new Vector2(120, 120), Ui.Center);
        var grant = s.CompletedText;
        grant.Transform.SetParent(reward.Transform, false);
        grant.Transform.Stretch(176, 16, 44, 16);
        grant.FontSize = 76;
        grant.Color = Palette.RewardDark;

        s.CompletedAnimator.AddClip(AnimatorTriggers.DailyCompletedIn, DailyBoardClips.CompletionIn("DailyCompletedIn"));
        s.CompletedAnimator.EntryClip = AnimatorTriggers.DailyCompletedIn;
        return reward.GameObject;
    }
}
