
namespace Fennomir.Game.Menus;

/// <summary>Plain panel handlers, without sound or animation, and a play button that loads the chapter list at once.</summary>
public sealed class NormalButtonClick : Behaviour
{
    public GameObject settingPanelSignOut;
    public GameObject settingPanelSignIn;
    public GameObject shopPanelFirst;
    public GameObject shopPanel;

    public void OnSettingSignOutCloseButtonClick() => settingPanelSignOut.SetActive(false);
    public void OnSettingSignInCloseButtonClick() => settingPanelSignIn.SetActive(false);
    public void OnShopFirstCloseButtonClick() => shopPanelFirst.SetActive(false);
    public void OnShopCloseButtonClisk() => shopPanel.SetActive(false);
    public void OnSettingButotnClick() => settingPanelSignIn.SetActive(true);
    public void OnShopButtonClick() => shopPanel.SetActive(true);
    public void OnPlayButtonClick() => SceneManager.LoadScene(SceneIndex.ChapterList);
}
