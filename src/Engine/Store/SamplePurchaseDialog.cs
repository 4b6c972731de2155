using System.Numerics;
using Fennomir.Engine.Ads;
using Fennomir.Engine.Core;
using Fennomir.Engine.UI;

namespace Fennomir.Engine.Store;

/// <summary>The sample store's confirmation: which product, that no money is taken, Buy or Cancel (also the back key).</summary>
internal sealed class SamplePurchaseDialog : Modal
{
    public const string RootName = "SamplePurchase";
    public const string ConfirmName = "SamplePurchaseConfirm";
    public const string CancelName = "SamplePurchaseCancel";

    Action<bool> answered;
    bool done;

    public static void Show(string productId, Action<bool> answered)
    {
        var (root, card) = SampleOverlay.Modal(RootName, new Vector2(900, 900));
        SampleOverlay.Header(card, "Sample store");
        SampleOverlay.Label(card, "Question", "Buy this product?", 60, SampleOverlay.Ink, bold: true)
            .Transform.Stretch(40, 900 - 170 - 150, 40, 200);
        SampleOverlay.Label(card, "Product", productId, 40, SampleOverlay.Muted)
            .Transform.Stretch(40, 900 - 170 - 250, 40, 340);
        SampleOverlay.Label(card, "Note", "This stands in for the app store. No money is taken.", 42, SampleOverlay.Ink)
            .Transform.Stretch(60, 230, 60, 460);
        var dialog = root.AddComponent<SamplePurchaseDialog>();
        dialog.answered = answered;
        SampleOverlay.Button(card, CancelName, "Cancel", SampleOverlay.Quiet, new Vector2(0, 0), new Vector2(60, 60), new Vector2(360, 130), () => dialog.Answer(false));
        SampleOverlay.Button(card, ConfirmName, "Buy", SampleOverlay.Action, new Vector2(1, 0), new Vector2(-60, 60), new Vector2(360, 130), () => dialog.Answer(true));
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
