using System.Globalization;
using Fennomir.Engine.Rendering;
using Fennomir.Game.Data;

namespace Fennomir.Game.Services;

/// <summary>
/// One zorbit pack of the shop panel. When a purchase of it completes, the pack's zorbits are added and saved, the
/// board's hint button under the shop (if any) is refreshed, a popup with the amount fades out over 3 s, and the
/// payment is reported to the host activity.
/// </summary>
public sealed class ShopItemManager : Behaviour
{
    public int hintNum;
    public GameObject popupImage;
    public Image popupIcon;
    public Sprite popupIconSprite;
    public float popupTime = 3;
    public bool popupIsOn;
    public CanvasGroup popupCanvasGroup;
    public Text popupText;
    public AudioSource buttonSound;

    protected override void Start() => FindPopupParts();

    void FindPopupParts()
    {
        popupCanvasGroup = popupImage.GetComponent<CanvasGroup>();
        popupText = popupImage.Transform.Find("PopupText")?.GameObject.GetComponent<Text>();
    }

    /// <summary>The counter is shared: with several popups on, each subtracts the frame, and the fade runs faster.</summary>
    protected override void Update()
    {
        if (!popupIsOn) return;
        var counter = GameManager._instance;
        counter.popupCounter -= Time.DeltaTime;
        popupCanvasGroup.Alpha = counter.popupCounter / popupTime;
        if (counter.popupCounter <= 0)
        {
            popupIsOn = false;
            popupImage.SetActive(false);
        }
    }

    public void OnShopItemButtonClick() { }

    /// <summary>A completed purchase of <paramref name="sku"/>; every call grants again.</summary>
    public void GooglePlaySuccessCallBack(string sku)
    {
        // A purchase may be reported to an item that was never shown, and so has not started.
        if (popupCanvasGroup == null) FindPopupParts();
        var pack = ZorbitPacks.Find(sku);
        var data = GameDataManager._instance;
        data.hintNum += pack.Zorbits;
        Prefs.SetInt(SavedKeys.Hint, data.hintNum);

        var ancestor = Transform.Parent?.Parent?.Parent?.Parent;
        ancestor?.Find("WordContainer")?.GameObject.GetComponent<IHintButtonOwner>()?.InitHintButton();

        if (data.soundState == 1) buttonSound?.Play();

        popupIsOn = true;
        popupImage.SetActive(true);
        GameManager._instance.popupCounter = 3;
        popupCanvasGroup.Alpha = 1;
        popupText.Value = "+ " + pack.Zorbits.ToString(CultureInfo.InvariantCulture) + " Zorbits";

        HostActivity.VuVUVed(pack.Price.ToString(CultureInfo.CurrentCulture), pack.Zorbits.ToString(CultureInfo.InvariantCulture), "1");
    }
}
