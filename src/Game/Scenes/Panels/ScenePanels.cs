using Fennomir.Game.Menus;
using Fennomir.Game.Scenes.Look;
using Fennomir.Game.Services;

namespace Fennomir.Game.Scenes.Panels;

/// <summary>
/// A scene's settings, shop and (optionally) rate-us panels with the <see cref="LevelSceneManager"/> that runs them.
/// Build it after the rest of the screen, so the panels lie over everything.
/// </summary>
public static class ScenePanels
{
    /// <param name="buttonSound">The screen's click sound; the manager makes its own when the screen has none to share.</param>
    public static LevelSceneManager Build(RectTransform canvas, AudioSource buttonSound, bool withRateUs)
    {
        var manager = Ui.Node("LevelSceneManager", canvas).GameObject.AddComponent<LevelSceneManager>();
        if (buttonSound == null)
        {
            buttonSound = manager.GameObject.AddComponent<AudioSource>();
            buttonSound.Clip = GameSounds.Click;
        }
        manager.buttonSound = buttonSound;

        var settings = SettingPanel.Build(canvas, buttonSound);
        manager.settingPanel = settings.Panel;
        settings.Close.OnClick.AddListener(manager.OnSettingCloseButtonClick);

        var shop = ShopPanel.Build(canvas);
        manager.shoppingPanel = shop.Panel;
        shop.Close.OnClick.AddListener(manager.OnShopCloseButtonClick);
        var purchaseSound = manager.GameObject.AddComponent<AudioSource>();
        purchaseSound.Clip = GameSounds.Reward;
        ZorbitPackButton.Connect(shop.Packs, shop.Popup, purchaseSound);

        if (withRateUs)
        {
            var rate = RateUsPanel.Build(canvas);
            manager.RateUsPanel = rate.Panel;
            rate.Close.OnClick.AddListener(manager.OnRateUsPanelCloseButtonClick);
            rate.Rate.OnClick.AddListener(manager.OnRateButtonClick);
            rate.Later.OnClick.AddListener(manager.OnLaterButtonClick);
            rate.Never.OnClick.AddListener(manager.OnNeverButtonClick);
            rate.Mail.OnClick.AddListener(manager.OnMailUSButtonClick);
        }
        return manager;
    }
}
