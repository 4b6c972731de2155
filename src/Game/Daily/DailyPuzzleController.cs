/*
 * Polls for a change of date and raises the mark when a new puzzle has been saved. A click reads
 * the saved puzzle from Prefs into the static LevelInfo, then starts the coroutine that plays the
 * exit animations and loads the daily board.
 */
using System.Collections;
using Fennomir.Game.Data;
using Fennomir.Game.Menus;
using Microsoft.Extensions.Logging;

namespace Fennomir.Game.Daily;

/// <summary>The home screen's daily-puzzle button: checks for a new day every 3 s, marks a new puzzle, opens it.</summary>
public sealed class DailyPuzzleController : Behaviour
{
    public static DailyPuzzleController _instance;
    public Animator dailyPuzzleAnimator;
    public GameObject redOne;
    public AudioSource buttonSound;

    protected override void Awake()
    {
        _instance = this;
        // Make saves state 1 with each new puzzle, so the mark also shows for one made before this
        // scene opened.
        redOne.SetActive(Prefs.GetInt(SavedKeys.DailyPuzzleState) == 1);
    }

    protected override void Start() => InvokeRepeating(nameof(DailyPuzzleHandler), 1f, 3f);

    public void DailyPuzzleHandler()
    {
        // False only means no new day has begun, so a mark already showing stays.
        if (DailyPuzzleOfTheDay.MakeIfNewDay()) redOne.SetActive(true);
    }

    public void OnDailyPuzzleButtonClickListener()
    {
        // Must precede the reads below: it may rewrite every key, and a damaged index could fall
        // outside its table.
        DailyPuzzleOfTheDay.RemakeIfUnfit(Log.For<DailyPuzzleController>());
        int x = Prefs.GetInt(SavedKeys.DailyPuzzleX);
        int y = Prefs.GetInt(SavedKeys.DailyPuzzleY);
        var entry = DailyPuzzleOfTheDay.Table(Prefs.GetInt(SavedKeys.DailyAnswerNum))[Prefs.GetInt(SavedKeys.DailyAnswerIndex)];
        // Row by row from the top: on a 3 × 3 board, index 5 is row 1, column 2.
        string board = Prefs.GetString(SavedKeys.DailyData);

        LevelInfo.gameType = GameType.DailyPuzzle;
        LevelInfo.x = x;
        LevelInfo.y = y;
        LevelInfo.themeStr = entry[0];
        LevelInfo.levelPermutationData = board;
        LevelInfo.levelAnswerData = DailyPuzzleOfTheDay.Words(entry);

        if (GameDataManager._instance.soundState == 1) buttonSound.Play();
        StartCoroutine(TransToDailyPuzzleScene());
    }

    public void DailyPuzzleBtnOut() => dailyPuzzleAnimator.SetTrigger(AnimatorTriggers.DailyPuzzleOutTri);

    public IEnumerator TransToDailyPuzzleScene()
    {
        ScheduleManager._instance.ScheduleOut();
        _instance.DailyPuzzleBtnOut();
        var home = HomeController._instance;
        home.normalPuzzleAnimator.SetTrigger(AnimatorTriggers.DailyPuzzleOutTri);
        home.shareAnimator.SetTrigger(AnimatorTriggers.DailyPuzzleOutTri);
        home.rewardAnimator.SetTrigger(AnimatorTriggers.DailyPuzzleOutTri);
        TitleAnimatorCtl._instance.TitleOut();
        // Leaves the triggered exits 0.417 s before the scene is replaced.
        yield return new WaitForSeconds(0.417f);
        SceneManager.LoadScene(SceneIndex.DailyBoard);
    }
}
