/*
 * Fills the level choose screen from the stage held in LevelInfo and from the saved chapter. Start
 * sizes the scroll panel, hands each of the five items its board and words and sets its state,
 * then switches the entry animator off after 0.8 s. Going back switches the animator on again for
 * the exit and then loads the chapter list.
 */
using System.Collections;
using Fennomir.Engine.Input;
using Fennomir.Game.Data;
using Fennomir.Game.Services;

namespace Fennomir.Game.Menus;

/// <summary>The level choose screen: the stage's theme and its five levels, solved, open or locked.</summary>
public sealed class LevelChooseInit : Behaviour
{
    public Image themeIconImage;
    public Text themeText;
    /// <summary>
    /// This field and the next three are reused for each item in InitUI, and afterwards refer to
    /// the fifth.
    /// </summary>
    public LevelChooseItem levelChooseItem;
    public GameObject itemCompletedImageGo;
    public GameObject itemMaskGo;
    public Button itemButton;
    public static LevelChooseInit _instance;
    public Animator animator;
    public AudioSource buttonSound;
    public RectTransform titleTF;
    public RectTransform scrollPanleTF;
    public RectTransform bgTF;

    protected override void Awake() => _instance = this;

    protected override void Start()
    {
        ChangeLevelChooseScrollSize();
        InitUI();
        GoogleMobileAsdManager._instance?.ShowBanner();
        Invoke(nameof(CloseAnimator), 0.8f);
    }

    protected override void Update()
    {
        if (Application.IsDevice && Input.GetKeyDown(Key.Escape)) OnBackButtonClickListener();
    }

    /// <summary>Gives the scroll panel the height left below the title, keeping 150 units free at the bottom.</summary>
    public void ChangeLevelChooseScrollSize()
    {
        // With the title at 900, the panel at 800 and a title height of 120, d is 160; a
        // background of 1920 then leaves 1610.
        float d = MathF.Abs(titleTF.Position.Y - scrollPanleTF.Position.Y) + titleTF.Rect.Height / 2;
        float h = bgTF.Rect.Height - d - 150;
        scrollPanleTF.SetSize(scrollPanleTF.Rect.Width, h);
    }

    /// <summary>
    /// Has to run before ItemBlockManager builds the previews, which read perLevelStrArr and
    /// levelIndex from the items.
    /// </summary>
    public void InitUI()
    {
        int reached = Prefs.GetInt(SavedKeys.Chapter);
        int levelNum = LevelInfo.levelNum;
        // The indexer throws for an unknown theme; LoadIcons adds an entry for each name in
        // ThemeNames.All, even one without an icon.
        themeIconImage.Sprite = GameDataManager._instance.iconDictionary[LevelInfo.themeStr];
        themeText.Value = LevelInfo.themeStr;

        var boards = StageLevels.Boards(LevelInfo.levelStrArr);
        var wordLists = StageLevels.WordGroups(LevelInfo.levelAnswerStrArr);

        for (int n = 1; n <= 5; n++)
        {
            string path = "BG/LevelList/Item" + n;
            levelChooseItem = Transform.Find(path).GameObject.GetComponent<LevelChooseItem>();
            // Each item gets its own outer array; the inner word arrays stay shared between items.
            levelChooseItem.perLevelStrArr = (string[])boards.Clone();
            levelChooseItem.levelIndex = n - 1;
            levelChooseItem.perLevelAnswerStrArr = (string[][])wordLists.Clone();
            itemCompletedImageGo = Transform.Find(path + "/CompletedImage").GameObject;
            itemMaskGo = Transform.Find(path + "/ItemMask").GameObject;
            itemButton = levelChooseItem.GetComponent<Button>();

            // In a chapter before the reached one all five count as solved. Otherwise levelNum is
            // the number solved: with 2, levels 1 and 2 are completed, 3 is open, and 4 and 5 are
            // masked and not clickable.
            bool completed = LevelInfo.chapterNum < reached || n <= levelNum;
            bool open = !completed && n == levelNum + 1;
            itemCompletedImageGo.SetActive(completed);
            itemMaskGo.SetActive(!completed && !open);
            itemButton.Interactable = completed || open;
        }
    }

    public void CloseAnimator() => animator.Enabled = false;

    public void OnBackButtonClickListener()
    {
        if (GameDataManager._instance.soundState == 1) buttonSound.Play();
        StartCoroutine(TransToLastScene());
    }

    /// <summary>
    /// The list leaves first and the title 0.2 s later; the scene changes after 0.567 s in all, so
    /// shorter waits would cut the exit animations.
    /// </summary>
    public IEnumerator TransToLastScene()
    {
        animator.Enabled = true;
        animator.SetTrigger(AnimatorTriggers.LevelContainerTri);
        yield return new WaitForSeconds(0.2f);
        TitleAnimatorCtl._instance.TitleOut();
        yield return new WaitForSeconds(0.367f);
        SceneManager.LoadScene(SceneIndex.ChapterList);
    }
}
