namespace Fennomir.Game.Services;

/// <summary>A pack of zorbits the store sells: its product id, how many zorbits it adds, and the price reported for it.</summary>
public sealed record ZorbitPack(string ProductId, int Zorbits, double Price);
