using Fennomir.Engine.Animation;
using Fennomir.Engine.Rendering;

namespace Fennomir.Game.Scenes.Look;

/// <summary>Builders for the widgets every screen is made of, in the game's one style.</summary>
public static class Ui
{
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 BottomRight = new(1, 0);

    public static RectTransform Node(string name, RectTransform parent) => new GameObject(name, parent).Transform;

    /// <summary>Anchors a rectangle to one point of its parent, with its pivot there too unless given.</summary>
    public static RectTransform Place(this RectTransform t, Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        t.SetAnchors(anchor, anchor);
        t.Pivot = pivot ?? anchor;
        t.SizeDelta = size;
        t.AnchoredPosition = position;
        return t;
    }

    public static RectTransform Fill(this RectTransform t, float inset = 0)
    {
        t.Stretch(inset, inset, inset, inset);
        return t;
    }

    public static Image Image(RectTransform parent, string name, Sprite sprite, Color color, bool raycast = false)
    {
        var img = new GameObject(name, parent).AddComponent<Image>();
        img.Sprite = sprite;
        img.Color = color;
        img.RaycastTarget = raycast;
        if (sprite != null && sprite.Border != Vector4.Zero) img.Type = ImageType.Sliced;
        return img;
    }

    public static Text Label(RectTransform parent, string name, string text, int size, Color color, bool bold = false,
        TextAnchor align = TextAnchor.MiddleCenter)
    {
        var label = new GameObject(name, parent).AddComponent<Text>();
        label.Value = text;
        label.FontSize = size;
        label.Color = color;
        label.Bold = bold;
        label.Alignment = align;
        label.RaycastTarget = false;
        label.BestFit = true;
        label.MinFontSize = Math.Max(12, size / 3);
        return label;
    }

    /// <summary>The full-screen background of a screen.</summary>
    public static Image Background(RectTransform canvas)
    {
        var bg = Image(canvas, "Background", GameSprites.Background, Color.White);
        bg.Transform.Fill();
        return bg;
    }

    /// <summary>A round button with a white icon on a coloured disc.</summary>
    public static Button IconButton(RectTransform parent, string name, Sprite icon, Color disc, float size = 150)
    {
        var img = Image(parent, name, GameSprites.Circle, disc, raycast: true);
        img.Transform.SizeDelta = new Vector2(size, size);
        var glyph = Image(img.Transform, "Icon", icon, Color.White);
        glyph.Transform.Fill(size * 0.22f);
        return img.GameObject.AddComponent<Button>();
    }

    /// <summary>A rounded button with a label (and an optional icon on its left).</summary>
    public static Button PillButton(RectTransform parent, string name, string label, Color color, Vector2 size, Sprite icon = null,
        Color? labelColor = null)
    {
        var img = Image(parent, name, GameSprites.Pill, color, raycast: true);
        img.Transform.SizeDelta = size;
        var text = Label(img.Transform, "Text", label, (int)(size.Y * 0.42f), labelColor ?? Color.White, bold: true);
        text.Transform.Fill();
        if (icon != null)
        {
            float s = size.Y * 0.56f;
            var glyph = Image(img.Transform, "Icon", icon, labelColor ?? Color.White);
            glyph.Transform.Place(new Vector2(0, 0.5f), new Vector2(size.Y * 0.42f, 0), new Vector2(s, s), Center);
            text.Transform.Stretch(size.Y * 0.75f, 0, size.Y * 0.3f, 0);
        }
        return img.GameObject.AddComponent<Button>();
    }

    /// <summary>
    /// A modal panel: a dimmed full-screen backdrop that swallows the pointer (the press that closes it too), and a
    /// card that pops in each time the panel is shown ("PanelOutTri" pops it out). Starts hidden.
    /// </summary>
    public static (GameObject Panel, RectTransform Card) Panel(RectTransform canvas, string name, Vector2 cardSize)
    {
        var dim = Image(canvas, name, null, Palette.Dim, raycast: true);
        dim.Transform.Fill();
        dim.GameObject.AddComponent<Overlay>();
        var card = Image(dim.Transform, "Card", GameSprites.Card, Palette.Card, raycast: true);
        card.Transform.Place(Center, Vector2.Zero, cardSize);
        var animator = dim.GameObject.AddComponent<Animator>();
        animator.AddClip(AnimatorTriggers.PanelInTri, Clips.PopIn("PanelIn").AddAt("Card", Channel.Scale, new Keyframe(0, 0.7f), new Keyframe(0.3f, 1, Ease.OutBack)));
        animator.AddClip(AnimatorTriggers.PanelOutTri, Clips.FadeOut("PanelOut", 0.2f).AddAt("Card", Channel.Scale, new Keyframe(0, 1), new Keyframe(0.2f, 0.8f, Ease.InCubic)));
        animator.EntryClip = AnimatorTriggers.PanelInTri;
        dim.GameObject.SetActive(false);
        return (dim.GameObject, card.Transform);
    }

    /// <summary>A small badge with a number (a zorbit balance, a hint count).</summary>
    public static Text Badge(RectTransform parent, string name, string text, Color color, Vector2 anchor, float size = 64)
    {
        var bg = Image(parent, name, GameSprites.Pill, color);
        bg.Transform.Place(anchor, Vector2.Zero, new Vector2(size * 1.3f, size), Center);
        var label = Label(bg.Transform, "Text", text, (int)(size * 0.6f), Color.White, bold: true);
        label.Transform.Fill(4);
        return label;
    }
}
