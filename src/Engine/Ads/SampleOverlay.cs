using System.Numerics;
using Fennomir.Engine.Core;
using Fennomir.Engine.Rendering;
using Fennomir.Engine.UI;

namespace Fennomir.Engine.Ads;

/// <summary>
/// The window-wide layer above the game on which the stand-in networks and the stand-in store draw their adverts
/// and dialogs. It survives scene loads, as a real network's views do, and draws over every canvas of the game.
/// </summary>
internal static class SampleOverlay
{
    public const int SortOrder = 30000;
    public static readonly Color Backdrop = new(0.05f, 0.07f, 0.12f, 0.9f);
    public static readonly Color Card = Color.White;
    public static readonly Color Band = Color.FromHex("#FFC83D");
    public static readonly Color Ink = Color.FromHex("#1F2433");
    public static readonly Color Muted = Color.FromHex("#5E6678");
    public static readonly Color Screen = Color.FromHex("#DDE6F4");
    public static readonly Color Action = Color.FromHex("#3D7BF7");
    public static readonly Color Quiet = Color.FromHex("#8A93A6");

    static Canvas? canvas;
    static EngineRuntime? owner;

    /// <summary>The layer of the running engine, made the first time something is shown on it.</summary>
    public static RectTransform Layer
    {
        get
        {
            if (owner != EngineRuntime.Current || !EngineObject.Alive(canvas))
            {
                canvas = Canvas.Create("SampleOverlay", SortOrder);
                EngineObject.DontDestroyOnLoad(canvas.GameObject);
                owner = EngineRuntime.Current;
            }
            return canvas.Transform;
        }
    }

    /// <summary>A dimmed full-window backdrop that takes every click (the one that closes it too), with a card in the middle.</summary>
    public static (GameObject Root, RectTransform Card) Modal(string name, Vector2 cardSize) => Modal(name, cardSize, Backdrop, null, Card);

    /// <summary>The same, in given colours, the card drawn with <paramref name="cardSprite"/> when there is one.</summary>
    public static (GameObject Root, RectTransform Card) Modal(string name, Vector2 cardSize, Color backdropColor, Sprite? cardSprite, Color cardColor)
    {
        var backdrop = Panel(Layer, name, backdropColor, raycast: true);
        backdrop.Transform.Stretch();
        backdrop.GameObject.AddComponent<Overlay>();
        var card = Panel(backdrop.Transform, "Card", cardColor, raycast: true, cardSprite);
        Place(card.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, cardSize);
        return (backdrop.GameObject, card.Transform);
    }

    /// <summary>The yellow band across the top of a card that says what the player is looking at.</summary>
    public static void Header(RectTransform card, string title, float height = 170)
    {
        var band = Panel(card, "Band", Band, raycast: false);
        band.Transform.SetAnchors(new Vector2(0, 1), new Vector2(1, 1));
        band.Transform.Pivot = new Vector2(0.5f, 1);
        band.Transform.SizeDelta = new Vector2(0, height);
        band.Transform.AnchoredPosition = Vector2.Zero;
        Label(band.Transform, "Title", title, 72, Ink, bold: true).Transform.Stretch(30, 10, 30, 10);
    }

    /// <summary>A flat rectangle, or <paramref name="sprite"/> (nine-sliced when it has borders) when one is given.</summary>
    public static Image Panel(RectTransform parent, string name, Color color, bool raycast, Sprite? sprite = null)
    {
        var image = new GameObject(name, parent).AddComponent<Image>();
        image.Color = color;
        image.RaycastTarget = raycast;
        image.Sprite = sprite;
        if (sprite != null && sprite.Border != Vector4.Zero) image.Type = ImageType.Sliced;
        return image;
    }

    public static Text Label(RectTransform parent, string name, string text, int size, Color color, bool bold = false)
    {
        var label = new GameObject(name, parent).AddComponent<Text>();
        label.Value = text;
        label.FontSize = size;
        label.Color = color;
        label.Bold = bold;
        label.BestFit = true;
        label.MinFontSize = size / 2;
        label.RaycastTarget = false;
        return label;
    }

    public static Button Button(RectTransform parent, string name, string text, Color color, Vector2 anchor, Vector2 position, Vector2 size, Action click,
        Sprite? sprite = null)
    {
        var face = Panel(parent, name, color, raycast: true, sprite);
        Place(face.Transform, anchor, position, size);
        Label(face.Transform, "Text", text, 52, Color.White, bold: true).Transform.Stretch(16, 8, 16, 8);
        var button = face.GameObject.AddComponent<Button>();
        button.OnClick.AddListener(click);
        return button;
    }

    public static RectTransform Place(RectTransform t, Vector2 anchor, Vector2 position, Vector2 size)
    {
        t.SetAnchors(anchor, anchor);
        t.Pivot = anchor;
        t.SizeDelta = size;
        t.AnchoredPosition = position;
        return t;
    }
}
