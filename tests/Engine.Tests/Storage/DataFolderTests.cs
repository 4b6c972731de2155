/*
 * Checks the order in which the data folder is chosen: FENNOMIR_DATA_DIR as it stands, then
 * "fennomir" under an absolute XDG_DATA_HOME, then a folder under HOME.
 */
using Fennomir.Engine.Storage;

namespace Fennomir.Engine.Tests.Storage;

public sealed class DataFolderTests
{
    [Theory]
    [InlineData("/srv/saves", "/x/data", "/srv/saves")]
    [InlineData(null, "/x/data", "/x/data/fennomir")]
    [InlineData("", "/x/data", "/x/data/fennomir")]
    [InlineData(null, "relative/data", "/home/pat/.local/share/fennomir")]
    [InlineData(null, null, "/home/pat/.local/share/fennomir")]
    [InlineData(null, "", "/home/pat/.local/share/fennomir")]
    public void TheOverrideThenXdgThenTheHomeFolderDecide(string chosen, string xdgDataHome, string expected)
    {
        // Resolve gets its lookup as a function over this dictionary, so the real environment
        // plays no part.
        var environment = new Dictionary<string, string>
        {
            ["FENNOMIR_DATA_DIR"] = chosen,
            ["XDG_DATA_HOME"] = xdgDataHome,
            ["HOME"] = "/home/pat",
        };
        Assert.Equal(expected, DataFolder.Resolve(name => environment.GetValueOrDefault(name)));
    }
}
