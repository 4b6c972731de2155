namespace Fennomir.Game.Services;

/// <summary>
/// Connects a shop item's button to a purchase of its pack: a click asks the store for the pack, and while the button
/// exists, every paid purchase of that pack goes to the item's grant.
/// </summary>
public sealed class ZorbitPackButton : Behaviour
{
    /// <summary>Set by the builder: the pack this item sells.</summary>
    public string productId;
    /// <summary>The item that grants the pack; the one on this object when the builder sets none.</summary>
    public ShopItemManager shopItem;
    /// <summary>The button that buys; the one on this object when the builder sets none.</summary>
    public Button button;

    PurchaseManager store;

    /// <summary>
    /// Makes the shop panel's pack buttons, smallest pack first, sell the four packs: each becomes a shop item
    /// with the panel's purchase popup and sound, and the scene gets the popup countdown the items share.
    /// Call it while the scene is built.
    /// </summary>
    public static void Connect(IReadOnlyList<Button> packButtons, GameObject popup, AudioSource purchaseSound)
    {
        new GameObject(nameof(GameManager)).AddComponent<GameManager>();
        for (int i = 0; i < packButtons.Count; i++)
        {
            var go = packButtons[i].GameObject;
            var item = go.AddComponent<ShopItemManager>();
            item.popupImage = popup;
            item.buttonSound = purchaseSound;
            var buy = go.AddComponent<ZorbitPackButton>();
            buy.productId = ZorbitPacks.All[i].ProductId;
            buy.shopItem = item;
            buy.button = packButtons[i];
        }
    }

    protected override void Awake()
    {
        shopItem ??= GetComponent<ShopItemManager>();
        button ??= GetComponent<Button>();
        button.OnClick.AddListener(Buy);
        store = PurchaseManager._instance;
        store?.Listen(this);
    }

    protected override void OnDestroy() => store?.StopListening(this);

    void Buy() => store?.OnPurchaseClicked(productId);

    /// <summary>Grants one paid purchase of this pack; the balance is saved when it returns.</summary>
    public void Grant() => shopItem.GooglePlaySuccessCallBack(productId);
}
