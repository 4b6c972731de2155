using System.Globalization;

namespace Fennomir.Game.Services;

/// <summary>A pack of zorbits the store sells: its product id, how many zorbits it adds, and the price reported for it.</summary>
public sealed record ZorbitPack(string ProductId, int Zorbits, double Price)
{
    /// <summary>What the shop and the store call the pack: "10 Zorbits".</summary>
    public string Title => Zorbits + " Zorbits";
    /// <summary>The price as the shop and the store show it: "$0.99".</summary>
    public string PriceLabel => "$" + Price.ToString("0.00", CultureInfo.InvariantCulture);
}
