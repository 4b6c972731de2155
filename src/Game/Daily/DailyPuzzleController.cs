using System.Collections;
using Fennomir.Game.Data;
using Fennomir.Game.Menus;
using Fennomir.Game.Scenes;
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
        redOne.SetActive(Prefs.GetInt("dailyPuzzleState") == 1);
    }

    protected override void Start() => InvokeRepeating("DailyPuzzleHandler", 1f, 3f);

    public void DailyPuzzleHandler()
    {
        if (DailyPuzzleOfTheDay.MakeIfNewDay()) redOne.SetActive(true);
    }

    public void OnDailyPuzzleButtonClickListener()
    {
        if (!DailyPuzzleOfTheDay.SavedPuzzleFits())
        {
            Log.For<DailyPuzzleController>().LogWarning(
                "The saved daily puzzle does not fit its table (table {Number}, entry {Index}, {X} × {Y}, board \"{Board}\"); making a fresh puzzle of the day",
                Prefs.GetInt("dailyAnswerNum"), Prefs.GetInt("dailyAnswerIndex"), Prefs.GetInt("dailyPuzzleX"), Prefs.GetInt("dailyPuzzleY"), Prefs.GetString("dailyData"));
            DailyPuzzleOfTheDay.Make();
        }
        int x = Prefs.GetInt("dailyPuzzleX");
        int y = Prefs.GetInt("dailyPuzzleY");
        var entry = DailyPuzzleOfTheDay.Table(Prefs.GetInt("dailyAnswerNum"))[Prefs.GetInt("dailyAnswerIndex")];
        string board = Prefs.GetString("dailyData");

        LevelInfo.gameType = GameType.DailyPuzzle;
        LevelInfo.x = x;
        LevelInfo.y = y;
        LevelInfo.themeStr = entry[0];
        LevelInfo.levelPermutationData = board;
        LevelInfo.levelAnswerData = DailyPuzzleOfTheDay.Words(entry);

        if (GameDataManager._instance.soundState == 1) buttonSound.Play();
        StartCoroutine(TransToDailyPuzzleScene());
    }

    public void DailyPuzzleBtnOut() => dailyPuzzleAnimator.SetTrigger("dailyPuzzleOutTri");

    public IEnumerator TransToDailyPuzzleScene()
    {
        ScheduleManager._instance.ScheduleOut();
        _instance.DailyPuzzleBtnOut();
        var home = HomeController._instance;
        home.normalPuzzleAnimator.SetTrigger("dailyPuzzleOutTri");
        home.shareAnimator.SetTrigger("dailyPuzzleOutTri");
        home.rewardAnimator.SetTrigger("dailyPuzzleOutTri");
        TitleAnimatorCtl._instance.TitleOut();
        yield return new WaitForSeconds(0.417f);
        SceneManager.LoadScene(SceneIndex.DailyBoard);
    }
}
