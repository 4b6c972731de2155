/*
 * Supplies the chapter list with its items and leads back to the home scene. Start registers
 * InitUI with the PooledScrollRect, which calls it with a chapter index when it needs another
 * item; LevelItemInit then makes or reuses the object, and FillSlot writes a stage into each shown
 * slot. These methods pass the current object, slot and global stage index through fields, so one
 * item has to be built completely before the next begins.
 */
using System.Collections;
using Fennomir.Engine.Input;
using Fennomir.Engine.Rendering;
using Fennomir.Game.Content;
using Fennomir.Game.Data;

namespace Fennomir.Game.Menus;

/// <summary>The chapter list's controller and the item factory of its recycling list.</summary>
public sealed class LevelInit : Behaviour
{
    public GameObject levelGo;
    public RectTransform levelGoTramsform;
    public Text levelText;
    public Image itemIcon;
    public Text itemText;
    public GameObject itemCouterTextGo;
    public Text itemCouterText;
    public GameObject itemCompletedImageGo;
    public GameObject itemMaskGo;
    public Button itemButton;
    public Image itemBgImage;
    public LevelItem levelItem;
    public LevelManager myLevelManager;
    public Sprite itemBgWrite;
    public int itemIndex;
    public int chapterNum;
    public Template objPrefab1;
    public Template objPrefab2;
    public GameObject poolGO;
    public PooledScrollRect scrollRect;
    public int[] levelNumArr;
    public Animator animator;
    public AudioSource buttonSound;

    protected override void Start()
    {
        scrollRect.CreateItemCallback = InitUI;
        // The reached chapter is read once, before the scroll rect's LateUpdate can use the
        // callback set above; FillSlot measures each chapter against it.
        chapterNum = Prefs.GetInt(SavedKeys.Chapter);
        animator.SetTrigger(AnimatorTriggers.LevelSceneNoDPIn);
    }

    protected override void Update()
    {
        if (Application.IsDevice && Input.GetKeyDown(Key.Escape)) OnBackButtonClick();
    }

    public void OnBackButtonClick()
    {
        if (GameDataManager._instance.soundState == 1) buttonSound.Play();
        StartCoroutine(TransToHomeScene());
    }

    public IEnumerator TransToHomeScene()
    {
        animator.SetTrigger(AnimatorTriggers.LevelSceneOutTri);
        TitleAnimatorCtl._instance.TitleOut();
        yield return new WaitForSeconds(0.417f);
        SceneManager.LoadScene(SceneIndex.Home);
    }

    public GameObject InitUI(int i, GameObject pooledObject)
    {
        // Past the last chapter, null lets PooledScrollRect set its maxIndex and put the offered
        // object back in its pool.
        if (i < 0 || i >= GameData.levelData.Length) return null;
        poolGO = pooledObject;
        itemIndex = StageLevels.GlobalIndex(i, 0);
        // The slot loop stops at iterationNum - 2, so 3 fills slots 0 and 1 of chapter 0, and 6
        // covers slots 0 to 4 of the others.
        return i == 0 ? LevelItemInit(1, 3, 0) : LevelItemInit(2, 6, i);
    }

    public GameObject LevelItemInit(int prefabNum, int iterationNum, int i)
    {
        // PooledScrollRect parks chapter 0's object apart from the pool, which matters because the
        // two prefabs differ in their slots.
        levelGo = poolGO ?? EngineObject.Instantiate(prefabNum == 1 ? objPrefab1 : objPrefab2, Transform);
        levelGoTramsform = levelGo.Transform;
        levelGoTramsform.LocalScale = Vector3.One;

        myLevelManager = levelGo.GetComponent<LevelManager>();
        var header = GameData.levelData[i][0];
        levelText = myLevelManager.levelText;
        levelText.Value = header[0];

        levelNumArr = new int[i == 0 ? 2 : 5];
        for (int k = 0; k < levelNumArr.Length; k++)
        {
            // The key depends on the slot alone, so every chapter reads the same counts, and only
            // the comparison with chapterNum in FillSlot tells chapters apart.
            levelNumArr[k] = Prefs.GetInt(SavedKeys.LevelNumKey(k));
            LevelInfo.levelNumArr[k] = levelNumArr[k];
        }

        for (int j = 0; j <= iterationNum - 2; j++)
        {
            levelItem = myLevelManager.levelItemArr[j];
            // Chapter 1 fills just three slots. Its object can later be reused for another chapter
            // with slots 3 and 4 still hidden, so the shown path has to activate each slot again.
            if (i == 1 && j >= 3)
            {
                levelItem.GameObject.SetActive(false);
                itemIndex++;
                continue;
            }
            levelItem.GameObject.SetActive(true);
            FillSlot(j, i, header);
            itemIndex++;
        }
        return levelGo;
    }

    void FillSlot(int j, int i, string[] header)
    {
        int g = itemIndex;
        itemIcon = myLevelManager.itemIconArr[j];
        itemBgImage = myLevelManager.itemBgImageArr[j];
        itemText = myLevelManager.itemTextArr[j];
        itemCouterTextGo = myLevelManager.itemCouterTextGoArr[j];
        itemCouterText = itemCouterTextGo.GetComponent<Text>();
        itemCompletedImageGo = myLevelManager.itemCompletedImageGoArr[j];
        itemMaskGo = myLevelManager.itemMaskGoArr[j];
        itemButton = myLevelManager.itemButtonArr[j];

        string theme = GameData.stageName[g];
        levelItem.x = int.Parse(header[1]);
        levelItem.y = int.Parse(header[2]);
        levelItem.themeStr = theme;
        levelItem.themeStrIndex = g;
        levelItem.chapterNum = i;
        levelItem.stageNum = j;
        levelItem.levelNum = levelNumArr[j];
        // Entry 0 of levelData[i] is the header, so slot j finds its answers at j + 1.
        levelItem.levelAnswerStrArr = GameData.levelData[i][j + 1];
        levelItem.levelStrArr = GameData.definiteLevelData[g];
        levelItem.gameType = GameType.Normal;
        itemIcon.Sprite = GameDataManager._instance.iconDictionary[theme];
        itemText.Value = theme;
        itemText.Enabled = true;
        itemBgImage.Sprite = itemBgWrite;

        int n = levelNumArr[j];
        // With chapterNum 2 and a slot count of 3, chapter 1 shows as completed, chapter 2 shows
        // "3/5", and chapter 3 shows "0/5" under the mask with its button off.
        bool finished = i < chapterNum || (i == chapterNum && n >= 5);
        bool locked = i > chapterNum;
        itemCouterTextGo.SetActive(!finished);
        itemCouterText.Value = (locked ? 0 : n) + "/5";
        itemCompletedImageGo.SetActive(finished);
        itemMaskGo.SetActive(locked);
        itemButton.Interactable = !locked;
    }
}
