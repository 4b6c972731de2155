/*
 * Fills three public tables once, in the static constructor, from the chapter list of names and
 * board sizes. levelData is nested by chapter, while definiteLevelData and stageName are flat and
 * share one stage index running across chapters. Each level gets a single answer, as long as its
 * whole board.
 */
namespace Fennomir.Game.Content;

/// <summary>
/// Stand-in level tables of the real shape (34 chapters, 167 stages, boards of the chapters' sizes) so the menus
/// build and run before the generated tables arrive; the generated file replaces this one whole.
/// </summary>
public class GameData
{
    static readonly (string Name, int X, int Y)[] chapters =
    [
        ("Noob", 2, 2), ("newbie", 3, 3), ("Freshman", 3, 3), ("Trainee", 3, 4), ("Beginner", 3, 4), ("Student", 3, 4),
        ("Amateur", 4, 4), ("Casual", 4, 4), ("Explorer", 4, 4), ("Adventurer", 4, 5), ("Skilled", 4, 5), ("Semi-pro", 4, 5),
        ("Formal", 5, 5), ("Solver", 5, 5), ("Virtuoso", 5, 5), ("Professional", 5, 6), ("Polyhistor", 5, 6), ("Elite", 5, 6),
        ("Expert", 6, 6), ("Veteran", 6, 6), ("Patriarch", 6, 6), ("Talent", 6, 7), ("Genius", 6, 7), ("Master", 6, 7),
        ("Winner", 7, 7), ("Hardcore", 7, 7), ("Grand master", 7, 7), ("Guru", 7, 8), ("Famous", 7, 8), ("Arbiter", 7, 8),
        ("King", 7, 8), ("Ace", 8, 8), ("Superstar", 8, 8), ("Legend", 8, 8),
    ];

    public static string[][][] levelData;
    /// <summary>
    /// The first chapter has two stages, so the second chapter's first stage is entry 2.
    /// </summary>
    public static string[][] definiteLevelData;
    public static string[] stageName;

    static GameData()
    {
        var names = new List<string>();
        var boards = new List<string[]>();
        levelData = new string[chapters.Length][][];
        for (int c = 0; c < chapters.Length; c++)
        {
            var (name, x, y) = chapters[c];
            int stages = c == 0 ? 2 : 5;
            var chapter = new string[stages + 1][];
            // Row 0 holds the chapter's name and size, so stage s sits in row s + 1.
            chapter[0] = [name, x.ToString(), y.ToString()];
            for (int s = 0; s < stages; s++)
            {
                // Read before the Add below, names.Count is the running stage number: stages 0 and
                // 1 pick themes 3 and 10, wrapped to the list's length.
                string theme = Data.ThemeNames.All[(names.Count * 7 + 3) % Data.ThemeNames.All.Length];
                names.Add(theme);
                var words = new List<string>();
                var stageBoards = new List<string>();
                for (int level = 0; level < 5; level++)
                {
                    // Separators put level n at index 2n, nine entries per stage.
                    if (level > 0) { words.Add("_"); stageBoards.Add("_"); }
                    // Each level starts one letter later. A 2 × 2 board repeats the theme four
                    // times and level 4 needs eight letters, so a theme must keep at least two or
                    // Substring throws.
                    string letters = string.Concat(Enumerable.Repeat(theme.Replace(" ", "").Replace("&", ""), x * y)).Substring(level, x * y);
                    words.Add(letters);
                    stageBoards.Add(letters.ToLowerInvariant());
                }
                chapter[s + 1] = words.ToArray();
                boards.Add(stageBoards.ToArray());
            }
            levelData[c] = chapter;
        }
        stageName = names.ToArray();
        definiteLevelData = boards.ToArray();
    }
}
