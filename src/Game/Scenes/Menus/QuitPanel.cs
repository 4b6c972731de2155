/*
 * Fills a modal panel from Ui.Panel with a question and two buttons, and wires them to a
 * QuitPanelController on the panel itself.
 */
using Fennomir.Game.Menus;
using Fennomir.Game.Scenes.Look;
using Fennomir.Game.Scenes.Panels;

namespace Fennomir.Game.Scenes.Menus;

/// <summary>The home screen's quit panel: stay or quit.</summary>
public static class QuitPanel
{
    public static QuitPanelController Build(RectTransform canvas, AudioSource buttonSound)
    {
        var (panel, card) = Ui.Panel(canvas, "QuitPanel", new Vector2(860, 600));
        var animator = panel.GetComponent<Animator>();
        // Adds a second exit beside the one from Ui.Panel, with the same 0.2 second shrink of the
        // card. The "Card" path must match the name that Ui.Panel gives the child.
        animator.AddClip(AnimatorTriggers.SettingPanelOutTri, Clips.FadeOut("SettingPanelOutTri", 0.2f)
            .AddAt("Card", Channel.Scale, new Keyframe(0, 1), new Keyframe(0.2f, 0.8f, Ease.InCubic)));
        PanelLook.Line(card, "Title", "Leave the game?", 64, Palette.Text, 50, 100, bold: true);
        PanelLook.Line(card, "Message", "Your progress is saved.", 44, Palette.TextMuted, 170, 80);

        var controller = panel.AddComponent<QuitPanelController>();
        controller.buttonSound = buttonSound;
        controller.quitPanelAni = animator;
        var stay = Ui.PillButton(card, "NoButton", "Keep playing", Palette.Accent, new Vector2(640, 130));
        // Place sets the size again, so it must repeat the one above, from which PillButton took
        // its font size. Measured from the card's bottom, this button covers 190 to 320 and the
        // quit button 50 to 160.
        stay.Transform.Place(Ui.Bottom, new Vector2(0, 190), new Vector2(640, 130));
        stay.OnClick.AddListener(controller.OnNoBtnClickListener);
        var quit = Ui.PillButton(card, "YesButton", "Quit", Palette.Slot, new Vector2(640, 110), labelColor: Palette.Danger);
        quit.Transform.Place(Ui.Bottom, new Vector2(0, 50), new Vector2(640, 110));
        quit.OnClick.AddListener(controller.OnYesBtnClickListener);
        return controller;
    }
}
