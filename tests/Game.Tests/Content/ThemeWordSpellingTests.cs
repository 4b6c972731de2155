using Xunit.Abstractions;

namespace Fennomir.Game.Tests.Content;

/// <summary>
/// The theme word lists against the system dictionary (Debian's wamerican). Theme terms and names that the
/// dictionary lacks are reported rather than failed, but the share it knows must stay high: a drop means
/// misspellings have crept in.
/// </summary>
public class ThemeWordSpellingTests(ITestOutputHelper output)
{
    private const string Dictionary = "/usr/share/dict/words";
    private const double LeastKnownShare = 0.95;

    [Fact]
    public void TheDictionaryKnowsAlmostEveryThemeWord()
    {
        if (!File.Exists(Dictionary))
        {
            output.WriteLine($"{Dictionary} is missing (apt-get install wamerican): spelling not checked");
            return;
        }
        var known = new HashSet<string>(File.ReadLines(Dictionary), StringComparer.OrdinalIgnoreCase);
        var words = Directory.GetFiles(RepositoryFiles.PathOf("content", "themes"), "*.txt")
            .SelectMany(File.ReadLines)
            .Select(line => line.Split('#')[0])
            .SelectMany(line => line.Split((char[])null, StringSplitOptions.RemoveEmptyEntries))
            .ToList();
        var unknown = words.Where(w => !known.Contains(w)).ToList();
        var share = 1.0 - (double)unknown.Count / words.Count;
        output.WriteLine($"the dictionary knows {words.Count - unknown.Count} of {words.Count} theme words ({share:P1}); not in it: {string.Join(" ", unknown)}");
        Assert.True(share >= LeastKnownShare, $"only {share:P1} of the theme words are in {Dictionary}");
    }
}
