/*
 * Builds a canvas that outlives scene loads, with both counters under one child object that starts
 * inactive. The F3 toggle sits on the canvas itself, outside that child, so its Update keeps
 * running while the counters are hidden and can show them again.
 */
using Fennomir.Engine.Input;
using Fennomir.Engine.Rendering;
using Fennomir.Game.Diagnostics.Tarnwick;

namespace Fennomir.Game.Diagnostics;

/// <summary>
/// A developer's layer with both frame-rate counters over every screen, hidden until F3 is pressed; F3 again hides
/// it. Made once, in the start scene, and kept across scene loads.
/// </summary>
public sealed class FrameRateCounters : Behaviour
{
    public const string ObjectName = "FrameRateCounters";
    public const int SortOrder = 31000;

    public GameObject counters;

    public static FrameRateCounters Build()
    {
        var canvas = Canvas.Create(ObjectName, SortOrder);
        DontDestroyOnLoad(canvas.GameObject);
        var counters = new GameObject("Counters", canvas.Transform);
        counters.Transform.Stretch();
        counters.AddComponent<FPS11>();

        var backing = new GameObject("FPSTest", counters.Transform).AddComponent<Image>();
        backing.Color = new Color(1, 1, 1, 0.75f);
        // Neither the backing nor its label takes raycasts, so touches still reach the screens
        // beneath.
        backing.RaycastTarget = false;
        var t = backing.Transform;
        // Anchors and pivot share the top left corner, so the position below means 16 units right
        // and 76 down from it.
        t.SetAnchors(new Vector2(0, 1), new Vector2(0, 1));
        t.Pivot = new Vector2(0, 1);
        t.SizeDelta = new Vector2(1000, 56);
        t.AnchoredPosition = new Vector2(16, -76);
        var label = new GameObject("Text", t).AddComponent<Text>();
        label.Transform.Stretch(10, 0, 10, 0);
        label.FontSize = 36;
        label.Bold = true;
        label.Alignment = TextAnchor.MiddleLeft;
        label.RaycastTarget = false;
        // FPSTest writes to this label in each Update, so it must be set before the counters are
        // first shown.
        backing.GameObject.AddComponent<FPSTest>().text = label;

        counters.SetActive(false);
        var toggle = canvas.GameObject.AddComponent<FrameRateCounters>();
        toggle.counters = counters;
        return toggle;
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.F3)) counters.SetActive(!counters.ActiveSelf);
    }
}
