namespace Fennomir.Game.Scenes.Look;

/// <summary>The sounds only the board screens play.</summary>
public static class BoardSounds
{
    static AudioClip Silent(string name) => new(name, new float[441], 44100);

    /// <summary>A step of the hint progress bar fills.</summary>
    public static readonly AudioClip BarUp = Silent("barUp");
    /// <summary>The hint progress bar releases its gift.</summary>
    public static readonly AudioClip Gift = Silent("gift");
}
