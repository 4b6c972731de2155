using System.Numerics;
using Fennomir.Engine.Core;
using Fennomir.Engine.UI;

namespace Fennomir.Engine.Ads;

/// <summary>
/// A sample banner on a screen edge. It follows its banner's state every frame, since a network may change that
/// state on its own thread. Like a real banner it takes the clicks that land on it, so nothing of the game under it
/// reacts to them; it leads nowhere.
/// </summary>
internal sealed class SampleBannerStrip : Behaviour
{
    const float DefaultHeight = 150;

    // Wired by Create right after AddComponent, before the strip's first frame.
    Func<bool> visible = null!;
    GameObject face = null!;

    public static SampleBannerStrip Create(string caption, AdSize size, AdPosition position, Func<bool> visible)
    {
        var node = new GameObject(NameFor(caption), SampleOverlay.Layer).Transform;
        float y = position == AdPosition.Top ? 1 : 0;
        float height = size.Height > 0 ? size.Height : DefaultHeight;
        if (size.Width > 0) SampleOverlay.Place(node, new Vector2(0.5f, y), Vector2.Zero, new Vector2(size.Width, height));
        else
        {
            node.SetAnchors(new Vector2(0, y), new Vector2(1, y));
            node.Pivot = new Vector2(0.5f, y);
            node.SizeDelta = new Vector2(0, height);
            node.AnchoredPosition = Vector2.Zero;
        }
        var face = SampleOverlay.Panel(node, "Face", SampleOverlay.Band, raycast: true);
        face.Transform.Stretch();
        face.GameObject.AddComponent<Overlay>();
        SampleOverlay.Label(face.Transform, "Text", "Sample banner · " + caption, 48, SampleOverlay.Ink, bold: true).Transform.Stretch(30, 10, 30, 10);
        face.GameObject.SetActive(false);
        var strip = node.GameObject.AddComponent<SampleBannerStrip>();
        strip.visible = visible;
        strip.face = face.GameObject;
        return strip;
    }

    /// <summary>The strip's object name: each network's banner can be found by it.</summary>
    public static string NameFor(string caption) => $"SampleBanner ({caption})";

    protected override void Update() => face.SetActive(visible());

    public void Remove() => Destroy(GameObject);
}
