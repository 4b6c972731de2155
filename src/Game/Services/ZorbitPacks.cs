namespace Fennomir.Game.Services;

/// <summary>The four packs of the shop panel, smallest first.</summary>
public static class ZorbitPacks
{
    public static readonly IReadOnlyList<ZorbitPack> All =
    [
        new("com.quenlivar.fennomir.zorbit10", 10, 0.99),
        new("com.quenlivar.fennomir.zorbit45", 45, 3.99),
        new("com.quenlivar.fennomir.zorbit125", 125, 9.99),
        new("com.quenlivar.fennomir.zorbit200", 200, 14.99),
    ];

    public static bool Sells(string productId) => All.Any(p => p.ProductId == productId);

    /// <summary>The pack with exactly this id (case counts); an unknown id adds nothing and reports a price of 0.</summary>
    public static ZorbitPack Find(string productId) =>
        All.FirstOrDefault(p => p.ProductId == productId) ?? new ZorbitPack(productId, 0, 0);
}
