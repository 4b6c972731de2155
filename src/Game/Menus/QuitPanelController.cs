using System.Collections;
using Fennomir.Game.Data;

namespace Fennomir.Game.Menus;

/// <summary>The quit panel's answers: quit at once, or close the panel.</summary>
public sealed class QuitPanelController : Behaviour
{
    public AudioSource buttonSound;
    public Animator quitPanelAni;

    /// <summary>Everything is saved as it happens, so the game can end at once.</summary>
    public void OnYesBtnClickListener() => Application.Quit();

    public void OnNoBtnClickListener()
    {
        if (GameDataManager._instance.soundState == 1) buttonSound.Play();
        StartCoroutine(CloseQuitPanel());
    }

    public IEnumerator CloseQuitPanel()
    {
        quitPanelAni.SetTrigger(AnimatorTriggers.SettingPanelOutTri);
        yield return new WaitForSeconds(0.5f);
        GameObject.SetActive(false);
    }
}
