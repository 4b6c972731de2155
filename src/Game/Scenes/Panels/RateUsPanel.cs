/*
 * Builds the rating prompt on the shared PanelLook.Create frame and returns the panel with its
 * five buttons, which ScenePanels.Build then connects to the LevelSceneManager. No layout group is
 * involved: every row has a hand-set offset, so making one taller means moving those below it.
 */
using Fennomir.Engine.Rendering;
using Fennomir.Game.Scenes.Look;

namespace Fennomir.Game.Scenes.Panels;

/// <summary>The rate-us panel: Rate, Later, Never, Mail us and close.</summary>
public static class RateUsPanel
{
    public static (GameObject Panel, Button Close, Button Rate, Button Later, Button Never, Button Mail) Build(RectTransform canvas)
    {
        var (panel, card, close) = PanelLook.Create(canvas, "RateUsPanel", new Vector2(880, 1060), "Enjoying Fennomir?", AnimatorTriggers.RateUSOutTri);

        var stars = Ui.Node("Stars", card);
        stars.Place(Ui.Top, new Vector2(0, -170), new Vector2(600, 110));
        // The row is centred on the third star: i from 0 to 4 gives x = -240, -120, 0, 120 and
        // 240, which leaves 16 between stars 104 wide.
        for (int i = 0; i < 5; i++)
        {
            var star = Ui.Image(stars, "Star" + (i + 1), GameSprites.Star, Palette.Reward);
            star.Transform.Place(Ui.Center, new Vector2((i - 2) * 120, 0), new Vector2(104, 104));
        }
        PanelLook.Line(card, "Message", "A rating helps other word lovers find the game. It takes a moment.", 40, Palette.TextMuted, 300, 130);

        // The three pills keep a gap of 25: 470 + 130 + 25 = 625 for Later, then 625 + 120 + 25 =
        // 770 for Never.
        var rate = Ui.PillButton(card, "RateButton", "Rate it", Palette.Accent, new Vector2(640, 130), GameSprites.Star);
        rate.Transform.Place(Ui.Top, new Vector2(0, -470), new Vector2(640, 130));
        var later = Ui.PillButton(card, "LaterButton", "Later", Palette.AccentSoft, new Vector2(640, 120), labelColor: Palette.AccentDark);
        later.Transform.Place(Ui.Top, new Vector2(0, -625), new Vector2(640, 120));
        var never = Ui.PillButton(card, "NeverButton", "No, thanks", Palette.Slot, new Vector2(640, 110), labelColor: Palette.TextMuted);
        never.Transform.Place(Ui.Top, new Vector2(0, -770), new Vector2(640, 110));
        var mail = Ui.PillButton(card, "MailButton", "Mail us", Palette.Card, new Vector2(420, 100), GameSprites.Mail, Palette.Accent);
        mail.Transform.Place(Ui.Bottom, new Vector2(0, 44), new Vector2(420, 100));
        return (panel, close, rate, later, never, mail);
    }
}
