namespace Fennomir.WindowDriver;

/// <summary>What the game showed at one frame: the scene index, the input it had read and every visible text and clickable element.</summary>
public sealed record ProbeSnapshot(int Scene, int Frame, float Time, ProbeInput Input, List<ProbeElement> Elements)
{
    /// <summary>The first element whose name is <paramref name="name"/>, or whose path ends with it when it holds a '/'.</summary>
    public ProbeElement Find(string name) => Elements.FirstOrDefault(e => Matches(e, name));

    public bool Has(string name) => Find(name) != null;

    /// <summary>The first clickable element of that name (see <see cref="Find"/>).</summary>
    public ProbeElement FindClickable(string name) => Elements.FirstOrDefault(e => e.Clickable && Matches(e, name));

    /// <summary>The first element showing exactly this text (case-insensitive).</summary>
    public ProbeElement FindText(string text) =>
        Elements.FirstOrDefault(e => string.Equals(e.Text, text, StringComparison.OrdinalIgnoreCase));

    /// <summary>The text of a sample advert banner on screen (either network's), or null.</summary>
    public ProbeElement SampleBanner() =>
        Elements.FirstOrDefault(e => e.Path.Contains("/SampleBanner (", StringComparison.Ordinal) && e.Path.EndsWith("/Face/Text", StringComparison.Ordinal));

    /// <summary>The text of the first element of that name, or null.</summary>
    public string TextOf(string name) => Find(name)?.Text;

    /// <summary>Elements whose path contains the given part, e.g. "/WordContainer/".</summary>
    public IEnumerable<ProbeElement> Under(string pathPart) => Elements.Where(e => e.Path.Contains(pathPart, StringComparison.Ordinal));

    static bool Matches(ProbeElement e, string name) =>
        name.Contains('/') ? e.Path.EndsWith(name, StringComparison.Ordinal) && (e.Path.Length == name.Length || e.Path[^(name.Length + 1)] == '/')
                           : e.Name == name;

    /// <summary>A short account for failure messages: the scene, the input the game had read and the texts on screen.</summary>
    public string Describe() =>
        $"scene {Scene}, frame {Frame}" +
        (Input is { } i ? $", pointer ({i.X:F0}, {i.Y:F0}) {(i.Held ? "held" : "up")}, last press {i.PressedFrame}, release {i.ReleasedFrame}, key {i.KeyFrame}" : "") + ": " + string.Join(", ", Elements.Where(e => !string.IsNullOrEmpty(e.Text)).Select(e => e.Text).Distinct().Take(30));
}
