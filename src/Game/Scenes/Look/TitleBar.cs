/*
 * Builds the bar as a full-width strip along the top edge of the canvas, with a caption and an
 * animator that sends it off.
 */
using Fennomir.Engine.Rendering;
using Fennomir.Game.Menus;

namespace Fennomir.Game.Scenes.Look;

/// <summary>The bar across the top of scenes 1 to 5: the screen's caption, leaving upwards on "TitleOutTri".</summary>
public static class TitleBar
{
    public const float Height = 170;

    public static RectTransform Build(RectTransform canvas, string caption)
    {
        var bar = Ui.Node("TitleBar", canvas);
        bar.SetAnchors(new Vector2(0, 1), new Vector2(1, 1));
        bar.Pivot = new Vector2(0.5f, 1);
        bar.SizeDelta = new Vector2(0, Height);
        bar.AnchoredPosition = Vector2.Zero;
        var label = Ui.Label(bar, "Caption", caption, 64, Palette.Text, bold: true);
        // Side insets of 200 keep the caption clear of the title buttons, which take up 48 + 112 =
        // 160 at either end.
        label.Transform.Stretch(200, 10, 200, 10);
        bar.GameObject.AddComponent<Animator>().AddClip(AnimatorTriggers.TitleOutTri, Clips.ExitUp("TitleOut", 200, 0.3f));
        bar.GameObject.AddComponent<TitleAnimatorCtl>();
        return bar;
    }
}
