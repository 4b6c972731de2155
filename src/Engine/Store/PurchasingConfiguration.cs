namespace Fennomir.Engine.Store;

/// <summary>The catalogue the game sells: product ids and their kinds.</summary>
public sealed class PurchasingConfiguration
{
    readonly List<Product> products = new();

    public IReadOnlyList<Product> Products => products;

    public PurchasingConfiguration AddProduct(string id, ProductType type)
    {
        if (products.All(p => p.Id != id)) products.Add(new Product(id, type));
        return this;
    }
}
