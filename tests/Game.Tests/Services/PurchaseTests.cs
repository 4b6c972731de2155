/*
 * Tests buying zorbit packs, from the click in the shop through the store's dialog to the balance,
 * popup and payment report. Most tests use Shop, a small hand-built panel, and start from the
 * rig's balance of 7. Buy clicks a pack and answers the dialog, while some tests call an item's
 * success callback directly to leave the store out. The test for purchases left open uses the
 * game's real scenes and a saved store that outlives several rigs.
 */
using System.Globalization;
using Fennomir.Engine.Storage;
using Fennomir.Engine.Store;
using Fennomir.Game.Scenes;
using Fennomir.Game.Scenes.Look;
using Fennomir.Game.Services;

namespace Fennomir.Game.Tests.Services;

[Collection("game")]
public class PurchaseTests
{
    /// <summary>A board controller as the shop panel finds it: under "WordContainer" of the panel's screen.</summary>
    public sealed class FakeHintOwner : Behaviour, IHintButtonOwner
    {
        public int Refreshes;
        public void InitHintButton() => Refreshes++;
    }

    /// <summary>A shop panel with the four packs, laid out as a screen holds it: items four levels below the screen.</summary>
    sealed class Shop
    {
        public readonly List<ShopItemManager> Items = new();
        public GameObject Popup;
        public FakeHintOwner Board;

        public Shop(bool overBoard)
        {
            // The construction scope stays open until the constructor returns, so the whole panel
            // is built inside it.
            using var _ = EngineRuntime.Current.BeginConstruction();
            var canvas = Canvas.Create("ShopCanvas").Transform;
            var screen = Stretched("Screen", canvas);
            // Without a board there is no WordContainer and Board stays null, as in a menu scene.
            if (overBoard) Board = new GameObject("WordContainer", screen).AddComponent<FakeHintOwner>();
            var card = Stretched("Card", Stretched("ShopPanel", screen));
            var list = Stretched("Items", card);
            Popup = new GameObject("Popup", card);
            Popup.AddComponent<CanvasGroup>();
            new GameObject("PopupText", Popup.Transform).AddComponent<Text>();
            Popup.SetActive(false);
            var sound = card.GameObject.AddComponent<AudioSource>();
            sound.Clip = GameSounds.Hint;
            var buttons = new List<Button>();
            for (int i = 0; i < ZorbitPacks.All.Count; i++)
            {
                var face = new GameObject("Pack" + i, list).AddComponent<Image>();
                // The packs are 260 high and 320 apart, at 300, 620, 940 and 1260, so a click on
                // one centre cannot hit its neighbour.
                face.Transform.Place(Ui.Bottom, new Vector2(0, 300 + 320 * i), new Vector2(700, 260));
                buttons.Add(face.GameObject.AddComponent<Button>());
            }
            ZorbitPackButton.Connect(buttons, Popup, sound);
            // The buttons were given no ShopItemManager above, so this has to come after Connect.
            Items.AddRange(buttons.Select(b => b.GetComponent<ShopItemManager>()));
        }

        static RectTransform Stretched(string name, RectTransform parent)
        {
            var t = new GameObject(name, parent).Transform;
            t.Stretch();
            return t;
        }

        public float Alpha => Popup.GetComponent<CanvasGroup>().Alpha;
        public string Text => Popup.Transform.Find("PopupText").GameObject.GetComponent<Text>().Value;
    }

    static Shop Open(ServicesRig rig, bool overBoard = true)
    {
        var shop = new Shop(overBoard);
        rig.Game.Frame();
        return shop;
    }

    /// <summary>
    /// Two clicks make a purchase: one on the pack, and after a frame that brings up the dialog,
    /// one on the button named by the answer.
    /// </summary>
    static void Buy(ServicesRig rig, Shop shop, int pack, string answer = "SamplePurchaseConfirm")
    {
        rig.Game.Click(GameDriver.Center(shop.Items[pack].GameObject));
        rig.Game.Frame();
        rig.Game.Click(answer);
        rig.Game.Frame();
    }

    [Theory]
    [InlineData(0, 10, "0.99")]
    [InlineData(1, 45, "3.99")]
    [InlineData(2, 125, "9.99")]
    [InlineData(3, 200, "14.99")]
    public void BuyingAPackAddsAndSavesItsZorbitsShowsThePopupAndReportsThePayment(int pack, int zorbits, string price)
    {
        using var rig = new ServicesRig();
        // The price is reported in the current culture's format, so the culture is fixed to get a
        // decimal point.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        var shop = Open(rig);
        Buy(rig, shop, pack);
        Assert.Equal(7 + zorbits, rig.Data.hintNum);
        Assert.Equal(7 + zorbits, rig.Game.Store.GetInt("hint"));
        Assert.True(shop.Popup.ActiveSelf);
        Assert.Equal("+ " + zorbits + " Zorbits", shop.Text);
        // The popup starts to fade at once, so its alpha may already be slightly below 1.
        Assert.InRange(shop.Alpha, 0.98f, 1);
        Assert.Equal([[price, zorbits.ToString(), "1"]], rig.Game.Host.ArgsOf("VuVUVed"));
        Assert.Equal(1, shop.Board.Refreshes);
        Assert.Equal([GameSounds.Hint.Name], rig.Game.Audio.Played);
    }

    [Fact]
    public void TheStoresDialogNamesAndPricesThePackAsTheShopDoes()
    {
        using var rig = new ServicesRig();
        var shop = Open(rig);
        // Index 1 is the second pack, with 45 zorbits at 3.99.
        rig.Game.Click(GameDriver.Center(shop.Items[1].GameObject));
        rig.Game.Frame();
        Assert.True(rig.Game.Renderer.ShowsText("Buy 45 Zorbits?"));
        Assert.True(rig.Game.Renderer.ShowsText("$3.99"));
        Assert.True(rig.Game.Renderer.ShowsText("com.quenlivar.fennomir.zorbit45"));
    }

    [Fact]
    public void ThePriceIsReportedInTheCurrentCulturesFormat()
    {
        using var rig = new ServicesRig();
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        Buy(rig, Open(rig), 1);
        Assert.Equal([["3,99", "45", "1"]], rig.Game.Host.ArgsOf("VuVUVed"));
    }

    /// <summary>
    /// Two ways to fail: the player cancels the dialog, or confirms it and the store declines the
    /// payment.
    /// </summary>
    [Theory]
    [InlineData(false, "SamplePurchaseCancel")]
    [InlineData(true, "SamplePurchaseConfirm")]
    public void ACancelledOrDeclinedPurchaseGrantsNothing(bool decline, string answer)
    {
        using var rig = new ServicesRig(store: new StoreSettings { DeclinePayments = decline });
        var shop = Open(rig);
        Buy(rig, shop, 2, answer);
        Assert.Equal(7, rig.Data.hintNum);
        Assert.False(shop.Popup.ActiveSelf);
        // No host call at all is allowed here, not just no payment report.
        Assert.Empty(rig.Game.Host.Calls);
    }

    [Fact]
    public void InAMenuSceneNoHintButtonIsRefreshedAndOffTheDeviceNoPaymentIsReported()
    {
        using var rig = new ServicesRig();
        Application.IsDevice = false;
        var shop = Open(rig, overBoard: false);
        Buy(rig, shop, 0);
        // 7 + 10 = 17: the grant and its saving depend on neither a board nor the device.
        Assert.Equal(17, rig.Game.Store.GetInt("hint"));
        Assert.Equal("+ 10 Zorbits", shop.Text);
        Assert.Empty(rig.Game.Host.Calls);
    }

    [Fact]
    public void AnUnknownProductIdGrantsNothingButRunsEveryStep()
    {
        using var rig = new ServicesRig();
        rig.Game.Store.SetInt("hint", 99); // the balance in memory is what gets saved
        var shop = Open(rig);
        // With its capital Z this id matches no pack, so amount and price both come out as 0 while
        // popup, report and button refresh still run.
        shop.Items[0].GooglePlaySuccessCallBack("com.quenlivar.fennomir.Zorbit10");
        Assert.Equal(7, rig.Game.Store.GetInt("hint"));
        Assert.Equal("+ 0 Zorbits", shop.Text);
        Assert.Equal([["0", "0", "1"]], rig.Game.Host.ArgsOf("VuVUVed"));
        Assert.Equal(1, shop.Board.Refreshes);
    }

    [Fact]
    public void ThePopupFadesLinearlyOverThreeSecondsAndASecondPurchaseRestartsIt()
    {
        using var rig = new ServicesRig();
        var shop = Open(rig);
        shop.Items[0].GooglePlaySuccessCallBack(ZorbitPacks.All[0].ProductId);
        rig.Game.Advance(1.5f);
        // Half of the three seconds has passed, so alpha should be near 0.5.
        Assert.InRange(shop.Alpha, 0.49f, 0.51f);
        shop.Items[1].GooglePlaySuccessCallBack(ZorbitPacks.All[1].ProductId);
        // The second purchase puts the shared counter back to 3 and alpha to 1, and its own text
        // replaces the first.
        Assert.Equal((1f, 3f), (shop.Alpha, GameManager._instance.popupCounter));
        Assert.Equal("+ 45 Zorbits", shop.Text);
        // Both items' popups are on and share the counter, so the fade now runs twice as fast.
        rig.Game.Advance(1.45f);
        // Two items each take 1.45 s off the 3, leaving 0.1, so the popup is still on. The next
        // 0.1 s takes off 0.2 and ends it.
        Assert.True(shop.Popup.ActiveSelf);
        rig.Game.Advance(0.1f);
        Assert.False(shop.Popup.ActiveSelf);
        Assert.False(shop.Items[0].popupIsOn || shop.Items[1].popupIsOn);
        Assert.Equal(7 + 10 + 45, rig.Game.Store.GetInt("hint"));
    }

    /// <summary>
    /// A purchase paid while no pack button can take it (here the board went under the store's dialog) stays open
    /// with the store, over a restart too, and is granted once, by the first shop that shows its pack: never again,
    /// in this run or the next.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APurchaseNoPackTakesIsGrantedOnceWhenItsPackIsThere(bool restartFirst)
    {
        // This store is handed to each new rig and so plays the part of the saved data that
        // survives a restart.
        var saved = new MemoryKeyValueStore();
        var rig = new ServicesRig(saved: saved);
        rig.OpenBoardWithNoZorbits();
        rig.Game.Click("HintButton");
        rig.Game.Advance(0.5f);
        rig.Game.Click("Pack1");
        // Leaving the board while the dialog is up removes the pack button that would have taken
        // the purchase.
        SceneManager.LoadScene(SceneIndex.LevelChoose);
        rig.Game.Advance(1);
        rig.Game.Click("SamplePurchaseConfirm");
        rig.Game.Frame();
        Assert.Equal(0, saved.GetInt("hint"));
        // Nothing was granted, but the product id is kept in the saved data as an open purchase,
        // from which a later run can pick it up.
        Assert.Equal(ZorbitPacks.All[0].ProductId, saved.GetString(SampleStore.OpenPurchasesKey));

        if (restartFirst) rig = Restart(rig, saved);
        Assert.Equal("+ 10 Zorbits", OpenHomeShop(rig));
        Assert.Equal((10, 10), (rig.Data.hintNum, saved.GetInt("hint")));
        Assert.Equal([["0.99", "10", "1"]], rig.Game.Host.ArgsOf("VuVUVed"));
        // The open purchase is cleared once granted, which is what keeps the next shop from
        // granting it again.
        Assert.Equal("", saved.GetString(SampleStore.OpenPurchasesKey));

        Assert.Null(OpenHomeShop(rig));
        rig = Restart(rig, saved);
        Assert.Null(OpenHomeShop(rig));
        Assert.Equal((10, 10), (rig.Data.hintNum, saved.GetInt("hint")));
        // The restarted rig has a fresh host, so an empty list means that this run reported no
        // second payment.
        Assert.Empty(rig.Game.Host.ArgsOf("VuVUVed"));
        // The rig is disposed by hand because the variable is reassigned on a restart, which a
        // using declaration does not allow.
        rig.Dispose();
    }

    static ServicesRig Restart(ServicesRig rig, MemoryKeyValueStore saved)
    {
        // The old game is shut down before the new one starts, so the two do not run side by side
        // on the same saved data.
        rig.Dispose();
        return new ServicesRig(saved: saved);
    }

    /// <summary>Opens the shop on the home screen; the text of the purchase popup it shows, or null.</summary>
    static string OpenHomeShop(ServicesRig rig)
    {
        rig.Game.Open(SceneIndex.Home);
        rig.Game.Advance(1);
        rig.Game.Click("BalanceButton");
        rig.Game.Advance(0.5f);
        // When no popup is found, the ?. skips the rest of the chain and the result is null, which
        // callers read as "nothing was granted".
        return GameObject.Find("PurchasePopup")?.Transform.Find("PopupText").GameObject.GetComponent<Text>().Value;
    }

    [Fact]
    public void TheStoreListenerCompletesEveryPurchaseWithoutGrantingAnything()
    {
        using var rig = new ServicesRig();
        // The listener is called directly with a product that no shop pack sells; it must report
        // completion and leave the balance at 7.
        var result = PurchaseManager._instance.ProcessPurchase(new PurchaseEventArgs(new Product(PurchaseManager.LeftoverProduct15, ProductType.NonConsumable)));
        Assert.Equal(PurchaseProcessingResult.Complete, result);
        Assert.Equal(7, rig.Game.Store.GetInt("hint"));
        Assert.Contains(rig.Store.Products, p => p.Id == PurchaseManager.LeftoverProduct25 && p.Type == ProductType.NonConsumable);
    }
}
