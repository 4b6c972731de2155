/*
 * Builds the settings card with a single row, whose sound switch is a clear, clickable pill
 * carrying two complete faces, one for on and one for off. Build wires the pill's Toggle to
 * MyToggle.OnValueChange and leaves the close button for ScenePanels.Build to connect, while Face
 * draws either state.
 */
using Fennomir.Engine.Rendering;
using Fennomir.Game.Menus;
using Fennomir.Game.Scenes.Look;

namespace Fennomir.Game.Scenes.Panels;

/// <summary>The settings panel: the sound switch.</summary>
public static class SettingPanel
{
    public static (GameObject Panel, Button Close, MyToggle Sound) Build(RectTransform canvas, AudioSource buttonSound)
    {
        var (panel, card, close) = PanelLook.Create(canvas, "SettingPanel", new Vector2(860, 470), "Settings", AnimatorTriggers.SettingPanelOutTri);

        var row = Ui.Image(card, "SoundRow", GameSprites.Card, Palette.AccentSoft);
        row.Transform.Place(Ui.Top, new Vector2(0, -190), new Vector2(740, 190));
        var label = Ui.Label(row.Transform, "Label", "Sound", 54, Palette.Text, bold: true, align: TextAnchor.MiddleLeft);
        // The 300 kept free on the right covers the switch, which takes 240 plus its inset of 40.
        label.Transform.Stretch(48, 0, 300, 0);

        // The switch: a pill that shows a speaker, on in the accent colour, muted in grey.
        var sw = Ui.Image(row.Transform, "SoundToggle", GameSprites.Pill, Color.Clear, raycast: true);
        sw.Transform.Place(new Vector2(1, 0.5f), new Vector2(-40, 0), new Vector2(240, 130), new Vector2(1, 0.5f));
        Face(sw.Transform, "SoundOn", GameSprites.SoundOn, Palette.Accent, knobRight: true);
        Face(sw.Transform, "SoundOff", GameSprites.SoundOff, Palette.Locked, knobRight: false);
        sw.GameObject.AddComponent<Toggle>();
        var toggle = sw.GameObject.AddComponent<MyToggle>();
        // Assigned before the listener is added, so a value change cannot reach MyToggle while it
        // has no sound.
        toggle.buttonSound = buttonSound;
        sw.GameObject.GetComponent<Toggle>().OnValueChanged.AddListener(toggle.OnValueChange);
        return (panel, close, toggle);
    }

    static void Face(RectTransform parent, string name, Sprite icon, Color color, bool knobRight)
    {
        var track = Ui.Image(parent, name, GameSprites.Pill, color);
        track.Transform.Fill();
        var knob = Ui.Image(track.Transform, "Knob", GameSprites.Circle, Color.White);
        var side = knobRight ? new Vector2(1, 0.5f) : new Vector2(0, 0.5f);
        // A knob of 106 in a track 130 high leaves 12 above and below, matching the 12 at its
        // side. The sign flips because the offset runs inwards from whichever edge holds the knob.
        knob.Transform.Place(side, new Vector2(knobRight ? -12 : 12, 0), new Vector2(106, 106), side);
        var glyph = Ui.Image(knob.Transform, "Icon", icon, color);
        glyph.Transform.Fill(22);
    }
}
