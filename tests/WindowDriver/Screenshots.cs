namespace Fennomir.WindowDriver;

/// <summary>Pictures of the whole display taken from outside the game (ImageMagick's import), numbered in order.</summary>
public sealed class Screenshots(string folder)
{
    int count;

    public string Folder { get; } = Directory.CreateDirectory(folder).FullName;

    /// <summary>Writes NN-name.png and returns its path.</summary>
    public string Take(string name)
    {
        var path = Path.Combine(Folder, $"{++count:D2}-{name}.png");
        Tool.Run("import", "-window", "root", path);
        return path;
    }
}
