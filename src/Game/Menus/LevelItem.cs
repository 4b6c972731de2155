/*
 * Hands a clicked stage to the next scene through LevelInfo. The slot's fields must be filled
 * before the click, as LevelInit does for normal stages. The click handler copies the common
 * values first; gameType then decides which further values follow and which scene TransToNextScene
 * loads after the exit animation.
 */
using System.Collections;
using Fennomir.Game.Data;

namespace Fennomir.Game.Menus;

/// <summary>One stage slot of a chapter item: carries the stage and, on a click, hands it on.</summary>
public sealed class LevelItem : Behaviour
{
    public int x;
    public int y;
    public int themeStrIndex;
    public string themeStr;
    public string[] levelAnswerStrArr;
    public string[] levelStrArr;
    public int chapterNum;
    public int stageNum;
    public int levelNum;
    public Animator animator;
    public AudioSource buttonSound;
    public GameType gameType;
    /// <summary>
    /// This and the next two fields are copied only for a Special stage; a Normal click leaves
    /// LevelInfo's values for them as they were.
    /// </summary>
    public string levelPermutationData;
    public string[] levelAnswerData;
    public int specialLevelIndex;

    public void OnLevelItemClickListener()
    {
        if (GameDataManager._instance.soundState == 1) buttonSound.Play();
        LevelInfo.x = x;
        LevelInfo.y = y;
        LevelInfo.themeStrIndex = themeStrIndex;
        LevelInfo.themeStr = themeStr;
        LevelInfo.levelAnswerStrArr = levelAnswerStrArr;
        LevelInfo.levelStrArr = levelStrArr;
        LevelInfo.chapterNum = chapterNum;
        LevelInfo.stageNum = stageNum;
        LevelInfo.levelNum = levelNum;
        int target;
        switch (gameType)
        {
            case GameType.Special:
                LevelInfo.gameType = GameType.Special;
                LevelInfo.levelPermutationData = levelPermutationData;
                LevelInfo.levelAnswerData = levelAnswerData;
                LevelInfo.specialLevelIndex = specialLevelIndex;
                target = SceneIndex.DailyBoard;
                break;
            case GameType.Normal:
                LevelInfo.gameType = GameType.Normal;
                target = SceneIndex.LevelChoose;
                break;
            default:
                // Any other type stays on this screen, though the values copied above remain in
                // LevelInfo.
                return;
        }
        StartCoroutine(TransToNextScene(target));
    }

    public IEnumerator TransToNextScene(int sceneIndex)
    {
        // The Animator is expected exactly three levels above the slot, so a change to the nesting
        // of the list breaks this lookup.
        animator = Transform.Parent.Parent.Parent.GameObject.GetComponent<Animator>();
        animator.SetTrigger(AnimatorTriggers.LevelSceneOutTri);
        TitleAnimatorCtl._instance.TitleOut();
        yield return new WaitForSeconds(0.417f);
        SceneManager.LoadScene(sceneIndex);
    }
}
