namespace Fennomir.ContentTool.Generation;

/// <summary>SplitMix64: small, fast and the same on every runtime, so a fixed seed always gives the same content.</summary>
internal sealed class Rng(ulong seed)
{
    private ulong state = seed;

    public ulong NextULong()
    {
        var z = state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    /// <summary>A uniform integer r with min &lt;= r &lt; max.</summary>
    public int Next(int min, int max) => min + (int)(NextULong() % (ulong)(max - min));

    public int Next(int max) => Next(0, max);

    public double NextDouble() => (NextULong() >> 11) * (1.0 / (1UL << 53));

    public void Shuffle<T>(IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            var j = Next(i + 1);
            (items[i], items[j]) = (items[j], items[i]);
        }
    }

    /// <summary>A new generator whose stream depends only on this one's seed and <paramref name="salt"/>.</summary>
    public static Rng For(ulong seed, params int[] salt)
    {
        var s = seed;
        foreach (var x in salt)
            s = new Rng(s ^ (ulong)(uint)x * 0xD1B54A32D192ED03UL).NextULong();
        return new Rng(s);
    }
}
