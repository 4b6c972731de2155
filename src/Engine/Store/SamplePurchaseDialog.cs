using System.Numerics;
using Fennomir.Engine.Ads;
using Fennomir.Engine.Core;
using Fennomir.Engine.Rendering;
using Fennomir.Engine.UI;

namespace Fennomir.Engine.Store;

/// <summary>The sample store's confirmation: which product at what price, that no money is taken, Buy or Cancel (also the back key).</summary>
internal sealed class SamplePurchaseDialog : Modal
{
    public const string RootName = "SamplePurchase";
    public const string ConfirmName = "SamplePurchaseConfirm";
    public const string CancelName = "SamplePurchaseCancel";

    Action<bool> answered;
    bool done;

    /// <summary>Asks whether to buy <paramref name="product"/>, named and priced as the catalogue has it, its id as small print.</summary>
    public static void Show(Product product, Action<bool> answered)
    {
        var look = PurchaseDialogLook.Current;
        const float height = 800;
        var (root, card) = SampleOverlay.Modal(RootName, new Vector2(900, height), look.Backdrop, look.Card, look.CardColor);
        // Lines from the top of the card: where each starts and ends.
        void Line(string name, string text, int size, Color color, bool bold, float top, float bottom) =>
            SampleOverlay.Label(card, name, text, size, color, bold).Transform.Stretch(60, height - bottom, 60, top);
        Line("Store", "Sample store", 40, look.Muted, true, 40, 110);
        Line("Question", "Buy " + (product.Title ?? product.Id) + "?", 68, look.Ink, true, 120, 240);
        Line("Price", product.Price ?? "", 76, look.Accent, true, 240, 340);
        Line("Note", "This stands in for the app store. No money is taken.", 40, look.Muted, false, 370, 480);
        if (product.Title != null) Line("Product", product.Id, 26, look.Muted, false, 490, 530);
        var dialog = root.AddComponent<SamplePurchaseDialog>();
        dialog.answered = answered;
        SampleOverlay.Button(card, CancelName, "Cancel", look.Quiet, new Vector2(0, 0), new Vector2(60, 60), new Vector2(360, 130), () => dialog.Answer(false), look.Button);
        SampleOverlay.Button(card, ConfirmName, "Buy", look.Accent, new Vector2(1, 0), new Vector2(-60, 60), new Vector2(360, 130), () => dialog.Answer(true), look.Button);
    }

    public override void Back() => Answer(false);

    void Answer(bool confirmed)
    {
        if (done) return;
        done = true;
        Destroy(GameObject);
        answered(confirmed);
    }
}
