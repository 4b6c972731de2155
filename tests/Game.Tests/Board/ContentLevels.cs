namespace Fennomir.Game.Tests.Board;

/// <summary>One level of content: its chapter's board size, its board string and its words in stored order.</summary>
public sealed record ContentLevel(string Name, int Chapter, int X, int Y, string Board, string[] Words)
{
    public override string ToString() => Name;
}

/// <summary>
/// The levels the all-levels test plays. Until the generated content tables are part of the build this is the
/// content quoted in the level documents; once they are, it enumerates every level of the tables instead.
/// </summary>
public static class ContentLevels
{
    public static IEnumerable<ContentLevel> All()
    {
        string[] color = ["blue", "grey", "pink", "puce", "rose"], colorBoards = ["uebl", "rgey", "inpk", "ecpu", "erso"];
        string[] time = ["Year", "time", "hour", "noon", "half"], timeBoards = ["arYe", "itme", "ruho", "nono", "ahlf"];
        for (int i = 0; i < 5; i++)
        {
            yield return new("noob_Color " + (i + 1), 0, 2, 2, colorBoards[i], [color[i]]);
            yield return new("noob_Time " + (i + 1), 0, 2, 2, timeBoards[i], [time[i]]);
        }
        yield return new("newbie_Weather 1", 1, 3, 3, "nspSayunn", ["Sunny", "snap"]);
        yield return new("newbie_Weather 2", 1, 3, 3, "cloknutod", ["cloud", "knot"]);
        yield return new("freshman_Pet 2", 2, 3, 3, "Bufgnnory", ["Bunny", "frog"]);
        yield return new("ace_Journey 5", 31, 8, 8, "arbmacefimeikhbgdgnFSooelimaudnmyanreelamlerrbAyeahtairemDutyear",
            ["chambermaid", "booking", "Family", "Surname", "gender", "male", "female", "birth", "Area", "year", "Duty"]);
        yield return new("virtuoso_Bicycling 1 (our board)", 14, 5, 5, "rdiriireomromromrrrdironi", ["indoor", "mirror", "mirror", "ride", "rim"]);
    }
}
