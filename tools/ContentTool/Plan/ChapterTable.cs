/*
 * Builds the table of 34 chapters once, when the class is initialised, and keeps it in Chapters.
 * Build writes each chapter through two local helpers, P for a list of word counts and C for the
 * chapter with its stages. Position carries meaning: a chapter's place in the array and a stage's
 * place in its chapter are their indexes. GlobalIndex joins the two into one running number, which
 * works only while chapter 0 has two stages and each later chapter five. Stage 0 of chapter 1
 * gives 5 - 3 + 0 = 2, and the last stage gives 5 * 33 - 3 + 4 = 166.
 */
namespace Fennomir.ContentTool.Plan;

/// <summary>
/// The fixed chapter and stage table: names, board sizes, themes in stage order, and the words per level.
/// Where a chapter mixes word-count patterns, which stage takes which is our own choice, except where a
/// quoted level pins it (semipro_Dog ends on three words, ace_Geography is the twelve-word stage).
/// </summary>
internal static class ChapterTable
{
    /// <summary>
    /// The readonly keyword fixes the reference only. The array's entries can still be overwritten,
    /// and such a change would be seen by every reader, so treat the table as read-only.
    /// </summary>
    public static readonly ChapterPlan[] Chapters = Build();

    /// <summary>The global stage index: stage s of chapter 0 is s, of chapter c it is 5c - 3 + s.</summary>
    public static int GlobalIndex(int chapter, int stage) => chapter == 0 ? stage : 5 * chapter - 3 + stage;

    /// <summary>
    /// Sizes are plain numbers at this point. ChapterPlan.Size looks them up in BoardSizes whenever
    /// it is read, so a chapter with an unlisted size builds without error and throws only at that
    /// later read. A new size therefore needs its row in BoardSizes.All as well.
    /// </summary>
    private static ChapterPlan[] Build()
    {
        // Shorthand that returns the array the compiler makes from the arguments. Its length is
        // not checked, so each list must be written with five counts, one for each level from 0 to
        // 4.
        int[] P(params int[] counts) => counts;
        // The word argument is the prefix that FieldName puts before the underscore, so its exact
        // spelling and case end up in the field names: Polyhistor starts with a capital,
        // grandMaster has one inside. Changing it renames the fields of all the chapter's stages.
        // ToArray creates the stage plans at once, not on first use.
        ChapterPlan C(string name, string word, int columns, int rows, params (string Theme, int[] Counts)[] stages) =>
            new(name, word, columns, rows, stages.Select(s => new StagePlan(s.Theme, s.Counts)).ToArray());

        // The same array instance is passed to both stages of chapter 0. A 2 x 2 board has 4 cells
        // and BoardSizes allows only four-letter words there, so one word is the only count that
        // fits.
        var ones = P(1, 1, 1, 1, 1);
        // On 3 x 3 the word lengths run from 3 to 6, so two words fill the 9 cells as 3 + 6 or 4 +
        // 5.
        var twos = P(2, 2, 2, 2, 2);
        // On 4 x 5 four words share 20 cells, five letters on average. The longest allowed word,
        // 11 letters, just fits beside three words of 3.
        var fours = P(4, 4, 4, 4, 4);
        // On 5 x 5 five words share 25 cells, again five letters on average.
        var fives = P(5, 5, 5, 5, 5);
        // Inserting or removing a chapter shifts the global index of every later stage by five.
        // Counts stay level or rise through a stage, except in the Semi-pro Dog stage. A count
        // must also leave three letters per word, because WordPicker.Choose gives up below that:
        // three words on 3 x 3 use all 9 cells with three letters each, so a fourth could not fit.
        return
        [
            C("Noob", "noob", 2, 2, ("Color", ones), ("Time", ones)),
            C("newbie", "newbie", 3, 3, ("Weather", twos), ("Human Body", twos), ("Hobby", twos), ("Cloth", twos), ("Food", twos)),
            C("Freshman", "freshman", 3, 3, ("Fruit", twos), ("Mammal", twos), ("Pet", twos), ("Sport", P(2, 2, 2, 2, 3)), ("Livestock", P(2, 2, 2, 2, 3))),
            C("Trainee", "trainee", 3, 4, ("Soft Drink", P(2, 2, 2, 3, 3)), ("Bird", P(2, 2, 2, 3, 3)), ("Planet", P(2, 2, 3, 3, 3)), ("Beverage", P(2, 2, 3, 3, 3)), ("Festival", P(2, 2, 3, 3, 3))),
            C("Beginner", "beginner", 3, 4, ("Vegetable", P(2, 2, 2, 3, 3)), ("Beer & Wine", P(2, 2, 3, 3, 3)), ("Ocean", P(2, 2, 3, 3, 3)), ("Sweet & Dessert", P(2, 2, 3, 3, 3)), ("Music", P(2, 3, 3, 3, 3))),
            C("Student", "student", 3, 4, ("School", P(2, 3, 3, 3, 3)), ("Plant", P(2, 3, 3, 3, 3)), ("Life", P(2, 3, 3, 3, 3)), ("Tool", P(2, 3, 3, 3, 3)), ("Sport", P(3, 3, 3, 3, 3))),
            C("Amateur", "amateur", 4, 4, ("Coffee", P(3, 3, 3, 3, 3)), ("Entertainment", P(3, 3, 3, 3, 3)), ("Fish", P(3, 3, 3, 3, 4)), ("Art", P(3, 3, 3, 3, 4)), ("Home", P(3, 3, 3, 3, 4))),
            C("Casual", "casual", 4, 4, ("Desert", P(3, 3, 3, 3, 4)), ("Crops", P(3, 3, 3, 3, 4)), ("Beach", P(3, 3, 3, 3, 4)), ("Insect", P(3, 3, 3, 3, 4)), ("Study", P(3, 3, 3, 4, 4))),
            C("Explorer", "explorer", 4, 4, ("Party", P(3, 3, 3, 4, 4)), ("Planet", P(3, 3, 3, 4, 4)), ("Fishing", P(3, 3, 4, 4, 4)), ("Game", P(3, 3, 4, 4, 4)), ("Traffic", P(3, 4, 4, 4, 4))),
            C("Adventurer", "adventurer", 4, 5, ("Food", fours), ("Time", fours), ("Pet", fours), ("Hobby", fours), ("Human Body", fours)),
            C("Skilled", "skilled", 4, 5, ("Livestock", fours), ("Fish", fours), ("Furniture", fours), ("Occupation", fours), ("Skiing", fours)),
            C("Semi-pro", "semipro", 4, 5, ("Dog", P(4, 4, 4, 4, 3)), ("Journey", fours), ("History", fours), ("Basketball", fours), ("Medical", fours)),
            C("Formal", "formal", 5, 5, ("Tree", P(4, 4, 4, 5, 5)), ("City", P(4, 4, 4, 5, 5)), ("Sport", P(4, 4, 4, 5, 5)), ("Crops", P(4, 4, 4, 5, 5)), ("Cloth", P(4, 4, 4, 5, 5))),
            C("Solver", "solver", 5, 5, ("Life", P(4, 4, 4, 5, 5)), ("Tool", P(4, 4, 4, 5, 5)), ("Work", P(4, 4, 4, 5, 5)), ("Sailing", P(4, 4, 4, 5, 5)), ("Festival", P(4, 4, 4, 5, 5))),
            C("Virtuoso", "virtuoso", 5, 5, ("Seasoning", fives), ("Football", fives), ("Network", fives), ("Finance", fives), ("Bicycling", fives)),
            C("Professional", "professional", 5, 6, ("Mammal", P(5, 5, 5, 6, 6)), ("Color", P(5, 5, 5, 6, 6)), ("Fruit", P(5, 5, 5, 6, 6)), ("Sweet & Dessert", P(5, 5, 5, 6, 6)), ("Furniture", P(5, 5, 5, 6, 6))),
            C("Polyhistor", "Polyhistor", 5, 6, ("Desert", P(5, 5, 5, 6, 6)), ("Beverage", P(5, 5, 5, 6, 6)), ("Fish", P(5, 5, 5, 6, 6)), ("Study", P(5, 5, 5, 6, 6)), ("Home", P(5, 5, 5, 6, 6))),
            C("Elite", "elite", 5, 6, ("Music", P(5, 5, 6, 6, 6)), ("Vegetable", P(5, 5, 6, 6, 6)), ("Beauty", P(5, 5, 6, 6, 6)), ("Ball", P(4, 4, 5, 5, 5)), ("Athletic Equipment", P(5, 5, 5, 5, 6))),
            C("Expert", "expert", 6, 6, ("Weather", P(5, 5, 6, 6, 7)), ("Have Dinner", P(5, 5, 6, 6, 7)), ("Ocean", P(5, 5, 6, 6, 7)), ("Party", P(5, 5, 6, 6, 7)), ("Country", P(5, 5, 6, 6, 7))),
            C("Veteran", "veteran", 6, 6, ("School", P(5, 5, 6, 6, 7)), ("Insect", P(5, 5, 6, 6, 7)), ("Traffic", P(5, 5, 6, 6, 7)), ("Technology", P(5, 5, 6, 6, 7)), ("Subject", P(5, 5, 6, 6, 6))),
            C("Patriarch", "patriarch", 6, 6, ("Plant", P(5, 6, 6, 6, 7)), ("Occupation", P(5, 6, 6, 6, 7)), ("Game", P(5, 6, 6, 6, 7)), ("Math", P(5, 6, 6, 6, 7)), ("Peerage", P(5, 6, 6, 6, 7))),
            C("Talent", "talent", 6, 7, ("Life", P(5, 6, 7, 7, 8)), ("Planet", P(5, 6, 7, 7, 8)), ("Journey", P(5, 6, 7, 7, 8)), ("Public Facilities", P(5, 6, 7, 7, 8)), ("Medical", P(5, 6, 7, 7, 8))),
            C("Genius", "genius", 6, 7, ("Art", P(5, 6, 7, 8, 8)), ("Festival", P(5, 6, 7, 8, 8)), ("Space", P(5, 6, 7, 8, 8)), ("History", P(5, 6, 7, 8, 8)), ("Wedding", P(5, 6, 7, 8, 8))),
            C("Master", "master", 6, 7, ("Tool", P(6, 6, 7, 8, 8)), ("Traffic", P(6, 6, 7, 8, 8)), ("Medical", P(6, 6, 7, 8, 8)), ("Finance", P(6, 6, 7, 8, 8)), ("Shopping", P(6, 6, 7, 8, 8))),
            C("Winner", "winner", 7, 7, ("Entertainment", P(7, 7, 7, 8, 8)), ("Home", P(7, 7, 7, 8, 8)), ("Game", P(7, 7, 7, 8, 8)), ("Jewel", P(7, 7, 7, 8, 9)), ("Bicycling", P(7, 7, 8, 8, 9))),
            C("Hardcore", "hardcore", 7, 7, ("Journey", P(7, 7, 7, 8, 9)), ("Accessories", P(7, 7, 7, 8, 9)), ("Network", P(7, 7, 7, 8, 9)), ("Law", P(7, 7, 7, 8, 9)), ("Landscape", P(7, 7, 7, 8, 9))),
            C("Grand master", "grandMaster", 7, 7, ("Medical", P(7, 7, 8, 8, 9)), ("Subject", P(7, 7, 8, 8, 9)), ("Wedding", P(7, 7, 8, 8, 9)), ("Culture", P(7, 7, 8, 8, 9)), ("Astronomy", P(7, 7, 8, 8, 8))),
            C("Guru", "guru", 7, 8, ("Cloth", P(8, 8, 8, 8, 9)), ("Music", P(8, 8, 8, 8, 9)), ("Country", P(8, 8, 8, 8, 9)), ("Festival", P(8, 8, 8, 8, 9)), ("Space", P(8, 8, 8, 8, 9))),
            C("Famous", "famous", 7, 8, ("Occupation", P(8, 8, 8, 9, 10)), ("Geography", P(8, 8, 8, 9, 10)), ("Math", P(8, 8, 8, 9, 10)), ("Adjctive", P(8, 8, 8, 9, 10)), ("Stationary", P(8, 8, 8, 9, 10))),
            C("Arbiter", "arbiter", 7, 8, ("History", P(8, 8, 9, 9, 10)), ("Magic", P(8, 8, 9, 9, 10)), ("Economics", P(8, 8, 9, 9, 10)), ("Music", P(8, 8, 9, 9, 10)), ("Literature", P(8, 8, 9, 9, 10))),
            C("King", "king", 7, 8, ("Plant", P(9, 9, 9, 10, 10)), ("Home", P(9, 9, 9, 10, 10)), ("Physics", P(9, 9, 9, 10, 10)), ("Work", P(9, 9, 9, 10, 10)), ("Public Facilities", P(7, 7, 8, 9, 9))),
            C("Ace", "ace", 8, 8, ("Journey", P(9, 9, 9, 10, 11)), ("Technology", P(9, 9, 9, 10, 11)), ("Law", P(9, 9, 9, 10, 11)), ("Astronomy", P(9, 9, 9, 10, 11)), ("Geography", P(11, 11, 11, 11, 12))),
            C("Superstar", "superstar", 8, 8, ("Art", P(9, 9, 9, 10, 11)), ("Festival", P(9, 9, 9, 10, 11)), ("Network", P(9, 9, 9, 10, 11)), ("Wedding", P(9, 9, 9, 10, 11)), ("Adjctive", P(9, 9, 9, 10, 11))),
            C("Legend", "legend", 8, 8, ("Traffic", P(9, 9, 9, 10, 11)), ("Economics", P(9, 9, 9, 10, 11)), ("Medical", P(9, 9, 9, 10, 11)), ("Finance", P(9, 9, 9, 10, 11)), ("Culture", P(9, 9, 9, 10, 11))),
        ];
    }
}
