/*
 * Sets up the data manager, the services and the frame rate counters first, then a splash canvas
 * that carries TransToLevelScene, the logo and a tagline that animates in. Delegates assigned on
 * the way connect the services to menu code, such as RateUsCountdown for texts the host sends.
 */
using Fennomir.Game.Data;
using Fennomir.Game.Diagnostics;
using Fennomir.Game.Menus;
using Fennomir.Game.Scenes.Look;
using Fennomir.Game.Scenes.Menus;
using Fennomir.Game.Services;

namespace Fennomir.Game.Scenes;

/// <summary>Scene 0: the persistent managers, the start timeline and the splash the player sees meanwhile.</summary>
public static class StartScene
{
    public static void Build()
    {
        // Assigned only while still null, so a fallback set earlier stays, and done before the
        // GameDataManager component is added.
        GameDataManager.MissingIconSprite ??= () => MenuSprites.ThemeFallback;
        var managers = new GameObject("GameDataManager");
        managers.AddComponent<GameDataManager>();
        ServicesBootstrap.Build();
        // Until this is set, OnLineParamHandler has nothing to invoke and a rate-us text is not
        // applied.
        QZIOSPluginMannager.ApplyRateUsText = RateUsCountdown.ApplyParameterText;
        FrameRateCounters.Build();

        var canvas = Canvas.Create("StartCanvas").Transform;
        Ui.Background(canvas);
        canvas.GameObject.AddComponent<TransToLevelScene>();

        var logo = MenuLook.Logo(canvas, "FENNOMIR", 112, 4);
        logo.Place(Ui.Center, new Vector2(0, 160), logo.SizeDelta);
        var tagline = Ui.Label(canvas, "Tagline", "Trace the words. Clear the board.", 52, Palette.TextMuted);
        tagline.Transform.Place(Ui.Center, new Vector2(0, -10), new Vector2(900, 90));
        var fade = tagline.GameObject.AddComponent<Animator>();
        fade.AddClip(AnimatorTriggers.In, MenuLook.RiseIn("In", 40, 0.5f, 0.5f));
        fade.EntryClip = AnimatorTriggers.In;
    }
}
