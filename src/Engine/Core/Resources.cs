using Fennomir.Engine.Audio;
using Fennomir.Engine.Rendering;

namespace Fennomir.Engine.Core;

/// <summary>Templates, sprites and sound clips by resource path. The game registers them at start-up; nothing is read from disk.</summary>
public static class Resources
{
    static readonly Dictionary<string, Template> templates = new();
    static readonly Dictionary<string, Sprite> sprites = new();
    static readonly Dictionary<string, AudioClip> clips = new();

    public static void Register(Template template) => templates[template.Path] = template;
    public static void Register(string path, Func<GameObject> builder) => Register(new Template(path, builder));
    public static void Register(string path, Sprite sprite) => sprites[path] = sprite;
    public static void Register(string path, AudioClip clip) => clips[path] = clip;

    /// <summary>The template at the path, or null when none is registered.</summary>
    public static Template? LoadTemplate(string path) => templates.GetValueOrDefault(path);
    public static Sprite? LoadSprite(string path) => sprites.GetValueOrDefault(path);
    public static AudioClip? LoadClip(string path) => clips.GetValueOrDefault(path);

    public static bool HasTemplate(string path) => templates.ContainsKey(path);
}
