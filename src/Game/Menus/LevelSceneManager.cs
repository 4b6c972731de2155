/*
 * Shows and hides the settings, shop and rate-us panels and records the player's answer to the
 * rating request. Opening only activates a panel, while closing runs a coroutine that triggers the
 * exit animation, waits and then deactivates the panel. The rating answers also change the state
 * that RateUsCountdown works from, through its Later method or through RaiseNeverRate.
 */
using System.Collections;
using Fennomir.Game.Data;
using Fennomir.Game.Services;

namespace Fennomir.Game.Menus;

/// <summary>Opens and closes a scene's settings, shop and rate-us panels, and answers the rate-us buttons.</summary>
public sealed class LevelSceneManager : Behaviour
{
    public GameObject settingPanel;
    public GameObject shoppingPanel;
    public GameObject RateUsPanel;
    public Animator shoppingPanelAni;
    public Animator settingPanelAni;
    public Animator rateUSPanelAni;
    public AudioSource buttonSound;

    protected override void Start()
    {
        // Only the rate-us panel may be absent from a scene; the shop and settings panels must be
        // assigned.
        if (RateUsPanel != null) rateUSPanelAni = RateUsPanel.GetComponent<Animator>();
        shoppingPanelAni = shoppingPanel.GetComponent<Animator>();
        settingPanelAni = settingPanel.GetComponent<Animator>();
    }

    void Click()
    {
        if (GameDataManager._instance.soundState == 1) buttonSound.Play();
    }

    public void OnSettingButotnClick()
    {
        Click();
        settingPanel.SetActive(true);
    }

    public void OnSettingCloseButtonClick()
    {
        Click();
        StartCoroutine(CloseSettingPanel());
    }

    public void OnShopButtonClick()
    {
        Click();
        shoppingPanel.SetActive(true);
    }

    public void OnShopCloseButtonClick()
    {
        Click();
        StartCoroutine(CloseShoppingPanel());
    }

    public void OnRateUsPanelCloseButtonClick()
    {
        Click();
        StartCoroutine(CloseRateUSPanel());
    }

    /// <summary>Rate: never ask again (saved), and open the store page on the device. The panel stays.</summary>
    public void OnRateButtonClick()
    {
        Click();
        RaiseNeverRate();
        if (!string.IsNullOrEmpty(LevelInfo.rateUrl)) HostActivity.UrlView(LevelInfo.rateUrl);
    }

    public void OnLaterButtonClick()
    {
        Click();
        // With later countdowns of 5,5 the first and second Later each re-arm the counter to 5;
        // the third runs past the list and switches the prompt off.
        RateUsCountdown.Later();
        StartCoroutine(CloseRateUSPanel());
    }

    public void OnNeverButtonClick()
    {
        Click();
        RaiseNeverRate();
        StartCoroutine(CloseRateUSPanel());
    }

    public void OnMailUSButtonClick()
    {
        Click();
        if (!string.IsNullOrEmpty(LevelInfo.emailAdd)) HostActivity.SendEmail(LevelInfo.emailAdd);
    }

    /// <summary>
    /// RateUsCountdown.Step shows nothing while neverRate is non-zero, so one answer is enough and
    /// further ones just raise the count.
    /// </summary>
    static void RaiseNeverRate()
    {
        var data = GameDataManager._instance;
        data.neverRate += 1;
        Prefs.SetInt(SavedKeys.NeverRate, data.neverRate);
    }

    public IEnumerator CloseSettingPanel()
    {
        settingPanelAni.SetTrigger(AnimatorTriggers.SettingPanelOutTri);
        // The panel has to stay active for this wait, since deactivating it at once would cut off
        // its exit animation.
        yield return new WaitForSeconds(0.5f);
        settingPanel.SetActive(false);
    }

    public IEnumerator CloseShoppingPanel()
    {
        shoppingPanelAni.SetTrigger(AnimatorTriggers.ShopPanelOutTri);
        yield return new WaitForSeconds(0.5f);
        shoppingPanel.SetActive(false);
    }

    public IEnumerator CloseRateUSPanel()
    {
        rateUSPanelAni.SetTrigger(AnimatorTriggers.RateUSOutTri);
        yield return new WaitForSeconds(0.39f);
        RateUsPanel.SetActive(false);
    }
}
