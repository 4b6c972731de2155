namespace Fennomir.Engine.Store;

public enum ProductType
{
    /// <summary>Bought again and again; each purchase is used up.</summary>
    Consumable,
    /// <summary>Bought once and kept.</summary>
    NonConsumable,
}
