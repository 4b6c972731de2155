namespace Fennomir.Engine.Ads;

/// <summary>How a video showing ended.</summary>
public enum ShowResult
{
    Failed,
    Skipped,
    Finished,
}
