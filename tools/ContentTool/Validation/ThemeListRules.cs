/*
 * Walks the theme lists and reports to Findings the words that are not plain letters, have a wrong
 * length or repeat.
 */
using Fennomir.ContentTool.Content;

namespace Fennomir.ContentTool.Validation;

/// <summary>The theme word lists hold words of letters only, each once.</summary>
internal static class ThemeListRules
{
    public static void Check(ThemeLibrary themes, Findings findings)
    {
        foreach (var (theme, words) in themes.All)
        {
            foreach (var w in words.Where(w => !LevelRules.Letters(w) || w.Length < 3 || w.Length > 15))
                findings.Fail($"theme list \"{theme}\"", "words of 3 to 15 letters A-Z", $"\"{w}\"");
            // Case is ignored, and each list is grouped alone, so two themes may share a word.
            foreach (var dup in words.GroupBy(w => w.ToUpperInvariant()).Where(gr => gr.Count() > 1))
                findings.Fail($"theme list \"{theme}\"", "each word once", $"\"{dup.Key}\"");
        }
    }
}
