namespace Fennomir.Engine.Tests.Storage;

/// <summary>A test that needs file permissions to deny writing, which they never do for root (as in CI).</summary>
public sealed class NonRootFactAttribute : FactAttribute
{
    static readonly Lazy<bool> permissionsDenyWrites = new(() =>
    {
        if (OperatingSystem.IsWindows())
            return false;
        using var folder = new TempFolder();
        File.SetUnixFileMode(folder.Path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        try
        {
            File.WriteAllText(folder["probe"], "");
            return false;
        }
        catch (UnauthorizedAccessException)
        {
            return true;
        }
    });

    public NonRootFactAttribute()
    {
        if (!permissionsDenyWrites.Value)
            Skip = "file permissions do not stop this user from writing (root)";
    }
}
