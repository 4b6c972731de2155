using Fennomir.Engine.Rendering;
using Fennomir.Game.Scenes.Look;

namespace Fennomir.Game.Scenes.Menus;

/// <summary>The pieces the menu screens share: the click sound, title bar buttons, the tile logo and screen motions.</summary>
public static class MenuLook
{
    public const float TitleButtonSize = 112;

    /// <summary>The screen's click sound, on the canvas.</summary>
    public static AudioSource ClickSound(RectTransform canvas)
    {
        var source = canvas.GameObject.AddComponent<AudioSource>();
        source.Clip = GameSounds.Click;
        return source;
    }

    /// <summary>A round button at the left or right end of the title bar.</summary>
    public static Button TitleButton(RectTransform bar, string name, Sprite icon, bool right, Color? disc = null)
    {
        var button = Ui.IconButton(bar, name, icon, disc ?? Palette.Accent, TitleButtonSize);
        var anchor = right ? new Vector2(1, 0.5f) : new Vector2(0, 0.5f);
        button.Transform.Place(anchor, new Vector2(right ? -48 : 48, 0), new Vector2(TitleButtonSize, TitleButtonSize), anchor);
        return button;
    }

    public static Button BackButton(RectTransform bar) => TitleButton(bar, "BackButton", GameSprites.Back, right: false);

    /// <summary>The game's name on letter tiles, popping in one after another; tile <paramref name="blue"/> is the selected one.</summary>
    public static RectTransform Logo(RectTransform parent, string word, float tile, int blue)
    {
        float gap = tile * 0.12f;
        float width = word.Length * tile + (word.Length - 1) * gap;
        var row = Ui.Node("Logo", parent);
        row.SizeDelta = new Vector2(width, tile);
        var pop = new AnimationClip("LogoIn");
        for (int i = 0; i < word.Length; i++)
        {
            var face = Ui.Image(row, "Tile" + (i + 1), i == blue ? GameSprites.LetterBlue : GameSprites.LetterWhite, Color.White);
            face.Transform.Place(Ui.Center, new Vector2(-width / 2 + tile / 2 + i * (tile + gap), 0), new Vector2(tile, tile));
            face.Transform.LocalRotation = i % 2 == 0 ? 2.5f : -2.5f;
            var letter = Ui.Label(face.Transform, "Letter", word[i].ToString(), (int)(tile * 0.6f), i == blue ? Color.White : Palette.Text, bold: true);
            letter.Transform.Stretch(0, tile * 0.06f, 0, 0);
            float start = i * 0.06f;
            pop.AddAt(face.GameObject.Name, Channel.Scale, new Keyframe(0, 0), new Keyframe(start, 0), new Keyframe(start + 0.3f, 1, Ease.OutBack));
        }
        var animator = row.GameObject.AddComponent<Animator>();
        animator.AddClip(AnimatorTriggers.LogoIn, pop);
        animator.EntryClip = AnimatorTriggers.LogoIn;
        return row;
    }

    /// <summary>Rises into place and fades in (a screen's content arriving).</summary>
    public static AnimationClip RiseIn(string name, float distance = 120, float seconds = 0.35f, float delay = 0) => new AnimationClip(name)
        .Add(Channel.OffsetY, new Keyframe(0, -distance), new Keyframe(delay, -distance), new Keyframe(delay + seconds, 0))
        .Add(Channel.Alpha, new Keyframe(0, 0), new Keyframe(delay, 0), new Keyframe(delay + seconds * 0.7f, 1));

    /// <summary>An animator that brings its object in on every activation and sends it off on <paramref name="exitTrigger"/>.</summary>
    public static Animator InOut(GameObject go, string exitTrigger, float delay = 0)
    {
        var animator = go.AddComponent<Animator>();
        animator.AddClip(AnimatorTriggers.In, RiseIn("In", delay: delay));
        animator.AddClip(exitTrigger, Clips.ExitDown(exitTrigger, 120, 0.3f));
        animator.EntryClip = AnimatorTriggers.In;
        return animator;
    }
}
