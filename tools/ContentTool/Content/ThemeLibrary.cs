using Fennomir.ContentTool.Plan;

namespace Fennomir.ContentTool.Content;

/// <summary>
/// The theme word lists of content/themes: one file per theme, named by the theme without spaces and "&amp;",
/// words separated by white space, lines from "#" on ignored.
/// </summary>
internal sealed class ThemeLibrary
{
    private readonly Dictionary<string, string[]> words;

    private ThemeLibrary(Dictionary<string, string[]> words) => this.words = words;

    public string[] this[string theme] => words[theme];

    public IEnumerable<KeyValuePair<string, string[]>> All => words;

    public static ThemeLibrary Load(string folder)
    {
        var words = new Dictionary<string, string[]>();
        foreach (var theme in ThemeNames.All)
        {
            var path = Path.Combine(folder, ThemeNames.Compact(theme) + ".txt");
            if (!File.Exists(path))
                throw new FileNotFoundException($"no word list for the theme \"{theme}\"", path);
            words[theme] = File.ReadLines(path)
                .Select(line => line.Split('#')[0])
                .SelectMany(line => line.Split((char[])null, StringSplitOptions.RemoveEmptyEntries))
                .ToArray();
        }
        return new ThemeLibrary(words);
    }
}
