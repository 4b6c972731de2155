namespace Fennomir.Engine.Store;

/// <summary>The catalogue the game sells: product ids, their kinds, and how the store names and prices them.</summary>
public sealed class PurchasingConfiguration
{
    readonly List<Product> products = new();

    public IReadOnlyList<Product> Products => products;

    /// <summary>Adds a product once (a repeated id is ignored), with the name and price the store shows for it when given.</summary>
    public PurchasingConfiguration AddProduct(string id, ProductType type, string title = null, string price = null)
    {
        if (products.All(p => p.Id != id)) products.Add(new Product(id, type, title, price));
        return this;
    }
}
