using System.Numerics;
using Fennomir.Engine.Core;

namespace Fennomir.Engine.UI;

/// <summary>
/// The root of a drawn tree. Its rectangle is the reference resolution, centred in world space, so world units are
/// canvas units and the canvas's world scale is 1; the renderer fits it into the window.
/// </summary>
public sealed class Canvas : Behaviour
{
    public static readonly Vector2 ReferenceSize = new(1080, 1920);

    /// <summary>Canvases draw in increasing order; later ones take the pointer first.</summary>
    public int SortOrder { get; set; }

    /// <summary>Makes a root object with a canvas filling the reference resolution.</summary>
    public static Canvas Create(string name, int sortOrder = 0)
    {
        var go = new GameObject(name);
        var t = go.Transform;
        t.SizeDelta = ReferenceSize;
        t.Pivot = new Vector2(0.5f, 0.5f);
        t.LocalPosition = new Vector3(ReferenceSize / 2, 0);
        var canvas = go.AddComponent<Canvas>();
        canvas.SortOrder = sortOrder;
        return canvas;
    }

    /// <summary>Applies every layout group now, so that positions read next are current.</summary>
    public static void ForceUpdateCanvases() => LayoutSystem.Run(EngineRuntime.Current.Roots);
}
