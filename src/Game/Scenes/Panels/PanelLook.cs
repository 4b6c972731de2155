using Fennomir.Engine.Rendering;
using Fennomir.Game.Scenes.Look;

namespace Fennomir.Game.Scenes.Panels;

/// <summary>The frame every overlay panel shares: a dimmed backdrop, a card with a title and a close button.</summary>
public static class PanelLook
{
    public const float TitleHeight = 150;

    /// <summary>
    /// A hidden panel under the canvas whose card pops in on every activation and leaves on <paramref name="outTrigger"/>.
    /// </summary>
    public static (GameObject Panel, RectTransform Card, Button Close) Create(RectTransform canvas, string name, Vector2 cardSize,
        string title, string outTrigger)
    {
        var (panel, card) = Ui.Panel(canvas, name, cardSize);
        panel.GetComponent<Animator>().AddClip(outTrigger, Clips.FadeOut(outTrigger, 0.2f)
            .AddAt("Card", Channel.Scale, new Keyframe(0, 1), new Keyframe(0.2f, 0.8f, Ease.InCubic)));
        var caption = Ui.Label(card, "Title", title, 64, Palette.Text, bold: true);
        caption.Transform.Place(Ui.Top, new Vector2(0, -30), new Vector2(cardSize.X - 300, TitleHeight - 30));
        var close = Ui.IconButton(card, "CloseButton", GameSprites.Close, Palette.TextMuted, 96);
        close.Transform.Place(Ui.TopRight, new Vector2(-28, -28), new Vector2(96, 96));
        return (panel, card, close);
    }

    /// <summary>A text line inside a card, across its width less the margins.</summary>
    public static Text Line(RectTransform card, string name, string text, int size, Color color, float top, float height, bool bold = false)
    {
        var label = Ui.Label(card, name, text, size, color, bold);
        label.Transform.Place(Ui.Top, new Vector2(0, -top), new Vector2(card.SizeDelta.X - 120, height));
        return label;
    }
}
