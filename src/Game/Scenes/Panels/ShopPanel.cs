/*
 * Builds the shop card with one row per entry of ZorbitPacks.All, each made by Pack, and a hidden
 * purchase popup. Nothing is sold or granted here: ScenePanels.Build passes the returned buttons
 * and popup to ZorbitPackButton.Connect and connects the close button itself.
 */
using Fennomir.Engine.Rendering;
using Fennomir.Game.Scenes.Look;
using Fennomir.Game.Services;

namespace Fennomir.Game.Scenes.Panels;

/// <summary>
/// The shop panel: four zorbit packs and the purchase popup with its "PopupText". Each pack button sits four levels
/// below the canvas (pack, list, card, panel), as the purchase grant expects.
/// </summary>
public static class ShopPanel
{
    public static (GameObject Panel, Button Close, Button[] Packs, GameObject Popup) Build(RectTransform canvas)
    {
        var (panel, card, close) = PanelLook.Create(canvas, "ShopPanel", new Vector2(900, 1200), "Zorbit shop", "ShopPanelOutTri");
        PanelLook.Line(card, "Hint", "Zorbits buy hints on every board.", 38, Palette.TextMuted, 150, 60);

        var list = Ui.Node("Packs", card);
        // The height fits four rows: 4 * 170 + 3 * 24 = 752. The loop below follows packs.Count,
        // so a change to the number of packs, the row height or the spacing has to be carried into
        // this sum.
        list.Place(Ui.Top, new Vector2(0, -240), new Vector2(780, 4 * 170 + 3 * 24));
        var layout = list.GameObject.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 24;
        var packs = ZorbitPacks.All;
        var buttons = new Button[packs.Count];
        // buttons[i] belongs to packs[i], while the object names count from 1, so index 0 is
        // "Pack1".
        for (int i = 0; i < packs.Count; i++) buttons[i] = Pack(list, i + 1, packs[i]);

        var popup = Ui.Image(card, "PurchasePopup", GameSprites.Pill, Palette.Success);
        popup.Transform.Place(Ui.Bottom, new Vector2(0, 40), new Vector2(560, 110));
        popup.GameObject.AddComponent<CanvasGroup>();
        var text = Ui.Label(popup.Transform, "PopupText", "", 52, Color.White, bold: true);
        text.Transform.Fill(8);
        // Left inactive with an empty text, so opening the shop shows no popup until something
        // activates it.
        popup.GameObject.SetActive(false);
        return (panel, close, buttons, popup.GameObject);
    }

    static Button Pack(RectTransform list, int n, ZorbitPack pack)
    {
        var bg = Ui.Image(list, "Pack" + n, GameSprites.Card, Palette.AccentSoft, raycast: true);
        // Only the size is set, because the list's VerticalLayoutGroup places the rows.
        bg.Transform.SizeDelta = new Vector2(780, 170);
        var coin = Ui.Image(bg.Transform, "Coin", GameSprites.Coin, Color.White);
        coin.Transform.Place(new Vector2(0, 0.5f), new Vector2(36, 0), new Vector2(110, 110), new Vector2(0, 0.5f));
        var amount = Ui.Label(bg.Transform, "Amount", pack.Title, 52, Palette.Text, bold: true, align: TextAnchor.MiddleLeft);
        // The title runs between its neighbours: the coin ends at 36 + 110 = 146, short of 172,
        // and the price tag takes 28 + 210 = 238 of the 260 kept on the right.
        amount.Transform.Stretch(172, 0, 260, 0);
        var tag = Ui.Image(bg.Transform, "Price", GameSprites.Pill, Palette.Reward);
        tag.Transform.Place(new Vector2(1, 0.5f), new Vector2(-28, 0), new Vector2(210, 100), new Vector2(1, 0.5f));
        var label = Ui.Label(tag.Transform, "Text", pack.PriceLabel, 44, Color.White, bold: true);
        label.Transform.Fill(6);
        return bg.GameObject.AddComponent<Button>();
    }
}
