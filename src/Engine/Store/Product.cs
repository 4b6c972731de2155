namespace Fennomir.Engine.Store;

/// <summary>A product of the catalogue.</summary>
public sealed record Product(string Id, ProductType Type);
