/*
 * Plays a ring of stars that fly outward, spin, shrink and fade. Build makes the star children and
 * leaves the object inactive; Awake collects the children, OnEnable rewinds the clock, and Update
 * turns elapsed time into a progress from 0 to 1. Pose derives each star's whole state from that
 * progress, so nothing carries over between runs.
 */
using Fennomir.Engine.Animation;
using Fennomir.Engine.Rendering;
using Fennomir.Game.Scenes.Look;

namespace Fennomir.Game.Scenes.Board;

/// <summary>A burst of stars flying out from the object's centre and fading; it starts again each time the object is shown.</summary>
public sealed class StarBurst : Behaviour
{
    public float duration = 0.8f;
    public float radius = 130;
    public Color color = Palette.Reward;

    RectTransform[] stars;
    Image[] images;
    float elapsed;

    /// <summary>Builds a hidden burst of <paramref name="count"/> stars under a parent.</summary>
    public static GameObject Build(RectTransform parent, string name, Color color, int count = 8, float starSize = 46, float radius = 130)
    {
        var root = Ui.Node(name, parent);
        root.SizeDelta = new Vector2(starSize, starSize);
        for (int i = 0; i < count; i++)
        {
            var star = Ui.Image(root, "Star" + i, GameSprites.Star, color);
            // Every other star is smaller, so the burst does not look like a stamped ring.
            float size = i % 2 == 0 ? starSize : starSize * 0.65f;
            star.Transform.SizeDelta = new Vector2(size, size);
        }
        // The stars must exist by now, because Awake sizes its arrays from the children it finds.
        var burst = root.GameObject.AddComponent<StarBurst>();
        burst.color = color;
        burst.radius = radius;
        root.GameObject.SetActive(false);
        return root.GameObject;
    }

    protected override void Awake()
    {
        int n = Transform.ChildCount;
        stars = new RectTransform[n];
        images = new Image[n];
        for (int i = 0; i < n; i++)
        {
            stars[i] = Transform.GetChild(i);
            images[i] = stars[i].GameObject.GetComponent<Image>();
        }
    }

    protected override void OnEnable()
    {
        elapsed = 0;
        // At 0 the scale is zero, so the last run's final pose does not linger until Update.
        Pose(0);
    }

    protected override void Update()
    {
        elapsed += Time.DeltaTime;
        // Capped at 1, where alpha is 0: a finished burst stays active but invisible until
        // something hides it.
        Pose(Math.Min(1f, elapsed / duration));
    }

    void Pose(float k)
    {
        float reach = EaseCurves.Apply(Ease.OutCubic, k);
        for (int i = 0; i < stars.Length; i++)
        {
            // Odd stars sit a quarter step further round: with 8 stars a step is 45 degrees, so
            // star 1 is at 56.25.
            float angle = (i + 0.25f * (i % 2)) * MathF.Tau / stars.Length;
            float distance = radius * reach * (i % 2 == 0 ? 1f : 0.7f);
            stars[i].LocalPosition = new Vector3(MathF.Cos(angle) * distance, MathF.Sin(angle) * distance, 0);
            stars[i].LocalRotation = 200 * k * (i % 2 == 0 ? 1 : -1);
            float grow = k < 0.2f ? k / 0.2f : 1f;
            stars[i].LocalScale = new Vector3(grow * (1 - 0.4f * k));
            images[i].Color = color.WithAlpha(1 - EaseCurves.Apply(Ease.InCubic, k));
        }
    }
}
