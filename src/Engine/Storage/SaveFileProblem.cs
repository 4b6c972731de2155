namespace Fennomir.Engine.Storage;

internal enum SaveFileProblem
{
    None,
    /// <summary>Not our file, or our file in a format version this game cannot read.</summary>
    Foreign,
    /// <summary>Our file, but cut short or broken.</summary>
    Damaged,
}
