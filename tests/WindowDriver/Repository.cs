namespace Fennomir.WindowDriver;

/// <summary>Where the repository is: the folder holding Fennomir.slnx, above this program or the current folder.</summary>
public static class Repository
{
    public static string Root { get; } = Locate();

    static string Locate()
    {
        foreach (var start in new[] { AppContext.BaseDirectory, Directory.GetCurrentDirectory() })
        {
            for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
                if (File.Exists(Path.Combine(dir.FullName, "Fennomir.slnx"))) return dir.FullName;
        }
        throw new InvalidOperationException("Cannot find the repository (Fennomir.slnx) above " + AppContext.BaseDirectory);
    }
}
