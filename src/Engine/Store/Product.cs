namespace Fennomir.Engine.Store;

/// <summary>A product of the catalogue, with the name and the price the store shows for it (null: the store shows the id).</summary>
public sealed record Product(string Id, ProductType Type, string Title = null, string Price = null);
