/*
 * Copies a pressed level into the static LevelInfo, then moves on to the board scene. The copying
 * is done before the coroutine starts, so LevelInfo is complete when the scene loads.
 * TransToNextScene plays the exit in two steps, the level container first and the title after it,
 * and hides the banner just before loading.
 */
using System.Collections;
using Fennomir.Game.Data;
using Fennomir.Game.Services;

namespace Fennomir.Game.Menus;

/// <summary>One level of the level choose screen; a press hands the level to the classic board.</summary>
public sealed class LevelChooseItem : Behaviour
{
    public string levelNumStr;
    public string[] perLevelStrArr;
    public string[][] perLevelAnswerStrArr;
    public int levelIndex;
    public Animator animator;
    public AudioSource buttonSound;

    public void OnLevelChooseItemClickListener()
    {
        if (GameDataManager._instance.soundState == 1) buttonSound.Play();
        LevelInfo.levelNumStr = levelNumStr;
        LevelInfo.perLevelStrArr = perLevelStrArr;
        LevelInfo.perLevelAnswerStrArr = perLevelAnswerStrArr;
        LevelInfo.levelIndex = levelIndex;
        StartCoroutine(TransToNextScene());
    }

    public IEnumerator TransToNextScene()
    {
        animator = LevelChooseInit._instance.animator;
        animator.Enabled = true;
        animator.SetTrigger(AnimatorTriggers.LevelContainerTri);
        yield return new WaitForSeconds(0.2f);
        TitleAnimatorCtl._instance.TitleOut();
        // Together with the first wait, the load comes about 0.567 seconds after the press.
        yield return new WaitForSeconds(0.367f);
        GoogleMobileAsdManager._instance?.HideBanner();
        SceneManager.LoadScene(SceneIndex.Board);
    }
}
