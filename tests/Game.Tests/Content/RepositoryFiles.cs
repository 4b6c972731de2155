/*
 * Climbs from the test output folder to the nearest folder holding Fennomir.slnx and joins the
 * parts to it, throwing if the root is passed without a match.
 */
namespace Fennomir.Game.Tests.Content;

/// <summary>Finds files of the repository from the test's output folder.</summary>
internal static class RepositoryFiles
{
    public static string PathOf(params string[] parts)
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Fennomir.slnx")))
                return Path.Combine([dir.FullName, .. parts]);
        }
        throw new DirectoryNotFoundException("the tests run outside the repository");
    }
}
