/*
 * Drives the daily board scene with simulated pointer, key and time steps, then checks the board's
 * state, the saved values, the sounds and the reports to the host. A test opens the scene through
 * DailyPlay, which fills the static level state, lets the test adjust the store and only then
 * loads the board. Afterwards the scene is read through the static instances behind
 * DailyPlay.Board and DailyPlay.Answers. Because that state is static, the class joins the "game"
 * collection, whose tests xUnit does not run in parallel with one another.
 */
using Fennomir.Engine.Input;
using Fennomir.Game.Board;
using Fennomir.Game.Daily;
using Fennomir.Game.Data;
using Fennomir.Game.Scenes;
using Fennomir.Game.Scenes.Look;

namespace Fennomir.Game.Tests.Daily;

/// <summary>Playing the daily board: misses, hints, the impasse, the buttons and the reward of a watched video.</summary>
[Collection("game")]
public sealed class DailyBoardPlayTests : IDisposable
{
    // Rows R T G / I A U / P R D: "guard" first drops the T two rows, away from the R of "trip".
    static readonly (int, int)[] GuardFirst = [(2, 0), (2, 1), (1, 1), (1, 2), (2, 2)];

    /// <summary>
    /// BoardHooks is static, so a replaced hook would outlive its test. xUnit disposes the instance
    /// after each test case, also when an assertion failed.
    /// </summary>
    public void Dispose() => BoardHooks.Restore();

    /// <summary>
    /// R and T touch but spell neither word, so the release counts as a miss. Each pass looks up
    /// (0, 0) afresh and BlockAt throws when the block there is selected, so the loop also shows
    /// that a miss lets go of its letters before the next trace.
    /// </summary>
    [Fact]
    public void AMissShakesAndReleasesTheTraceAndTheThirdShakesTheHintButton()
    {
        var play = DailyPlay.UnsolvedDaily(DailyBoard.Journey);
        var board = DailyPlay.Board;
        var r = DailyPlay.BlockAt(0, 0);
        for (int miss = 1; miss <= 3; miss++)
        {
            play.Trace((0, 0), (1, 0));
            Assert.Equal(miss, board.trialTime);
            // The log keeps its entries, so an empty one after misses 1 and 2 and a single entry
            // after miss 3 place the shake at the third miss exactly.
            Assert.Equal(miss == 3 ? ["HintBtnShakeTri"] : [], board.hintBtnAnimator.TriggerLog);
        }
        play.Driver.Frame();
        Assert.False(r.isSelected);
        Assert.Same(GameSprites.LetterWhite, r.image.Sprite);
        Assert.Contains("WordBlockShakeTri", r.animator.TriggerLog);
        Assert.Equal("", board.selectedWord.Value);
        Assert.Contains(GameSounds.WordError.Name, play.Driver.Audio.Played);
    }

    [Fact]
    public void AGeneratedFiveByFiveBoardOfSixWordsPlaysToItsEnd()
    {
        // Single throws unless the table has exactly one "Shopping" entry, so a change to the word
        // table surfaces here and not as an odd board later.
        var shopping = DailyEntries.All().Single(e => e.Table == "dailyPuzzleData5_5_2" && e.Entry[0] == "Shopping");
        // The generator is handed this counter (0, 1, 2 and so on) as its source of numbers, which
        // makes the source repeat from run to run.
        int tick = 0;
        string letters = new DailyPuzzleGenerate(() => tick++).TransformToC(shopping.Words, 5, 5, isEasy: false);
        var play = DailyPlay.UnsolvedDaily(new DailyBoard("Shopping", 5, 5, letters, shopping.Words));
        // There is one answer slot per letter, and the words fill the 5 x 5 board: 25 slots,
        // against 9 for a 3 x 3 board.
        Assert.Equal(25, DailyPlay.Answers.answerBlockTFMoveList.Count);
        Assert.True(DailyPlay.Answers.itemContainerArr[1].GameObject.ActiveSelf);
        play.ClearBoard();
        play.UntilHome();
        // The starting balance of 7 plus 1 for a first solution makes 8; state 0 means solved.
        Assert.Equal((8, 0), (play.Store.GetInt("hint"), play.Store.GetInt("dailyPuzzleState")));
    }

    /// <summary>
    /// Passes through moments that are heard with the sound on, such as a miss and the completion
    /// panel, so the log is not empty for want of occasions. R at (0, 0) and A at (1, 1) touch
    /// diagonally and make the miss.
    /// </summary>
    [Fact]
    public void WithTheSoundOffNothingPlays()
    {
        var play = DailyPlay.UnsolvedDaily(DailyBoard.Journey, _ => GameDataManager._instance.soundState = 0);
        play.Trace((0, 0), (1, 1));
        play.Driver.Click("HintButton");
        play.ClearBoard();
        play.UntilPanel();
        play.Driver.Click("BackButton");
        play.UntilHome();
        Assert.Empty(play.Driver.Audio.Played);
    }

    /// <summary>
    /// The answer slots run word after word: "trip" has 0 to 3 and "guard" 4 to 8. Hints open the
    /// words' first letters in turn, so the first click shows slot 0 (T) and the second slot 4 (G).
    /// </summary>
    [Fact]
    public void HintsRevealTheWordsColumnByColumnForAZorbitEachAndAnEmptyBalanceOpensTheShop()
    {
        var play = DailyPlay.UnsolvedDaily(DailyBoard.Journey, d =>
        {
            // The balance is held both in the store and in GameDataManager, which already exists
            // when this callback runs, so the two are set together.
            d.Store.SetInt("hint", 2);
            GameDataManager._instance.hintNum = 2;
        });
        var board = DailyPlay.Board;
        var slots = DailyPlay.Answers.answerBlockTFMoveList;
        bool Shown(int i) => slots[i].Find("RightWordText").GameObject.ActiveSelf;

        play.Driver.Click("HintButton");
        Assert.True(Shown(0));
        Assert.Equal("ZORBITS(1)", board.hintButtonText.Value);
        play.Driver.Click("HintButton");
        Assert.True(Shown(4));
        Assert.Equal((0, "ZORBITS(+)"), (play.Store.GetInt("hint"), board.hintButtonText.Value));
        Assert.Equal(2, Enumerable.Range(0, slots.Count).Count(Shown));

        // At a balance of 0 the click reveals nothing, so the count of shown letters stays at 2.
        play.Driver.Click("HintButton");
        Assert.True(DailyPlay.Answers.shoppingPanel.ActiveSelf);
        Assert.Equal(2, Enumerable.Range(0, slots.Count).Count(Shown));
    }

    /// <summary>
    /// Pairs two ways of choosing the same board with the level id the host must receive. The
    /// special id ends in the index given to ChooseSpecial, here 3. The first item of a row only
    /// labels a failed assertion.
    /// </summary>
    public static TheoryData<string, Action, string> Boards => new()
    {
        { "daily", DailyBoard.Journey.ChooseDaily, "dailyPuzzle" },
        { "special", () => DailyBoard.Journey.ChooseSpecial(3), "specialLevel3" },
    };

    [Theory]
    [MemberData(nameof(Boards))]
    public void AnImpasseShowsTheHintOnceShakesRestartAndReportsTheBoardsLevelId(string kind, Action choose, string levelId)
    {
        // The last classic choice was on chapter 20, where the classic board reports nothing.
        var play = new DailyPlay(() =>
        {
            // Set before choose runs: ChooseDaily leaves the chapter alone, so the daily board
            // opens with 20, while ChooseSpecial writes its own chapter, 3, over it.
            LevelInfo.chapterNum = 20;
            choose();
        }, d => d.Store.SetInt("dailyPuzzleState", 1));
        var board = DailyPlay.Board;
        play.Trace(GuardFirst);
        play.Settle();
        Assert.Equal("R..I..PT.", DailyPlay.CurrentBoard());
        Assert.True(board.impasseHintGO.ActiveSelf, kind);
        Assert.Equal(1, play.Store.GetInt("impasseNum"));
        Assert.Equal(["RestartBtnShakeTri"], board.reStartBtnAnimator.TriggerLog);
        Assert.Equal([levelId], play.Driver.Host.ArgsOf("failLevel").Single());
        // The two flags must agree on each block; one left selected without being removed, or the
        // reverse, fails here.
        Assert.All(board.blockArr.orderBlocks.Cast<DailyBlock>(), b => Assert.Equal(b.orderIsRemove, b.orderIsSelected));
        // Nobody clicks the hint away in this test: it has to be gone by itself after 5.1 s.
        play.Driver.Advance(5.1f);
        Assert.False(board.impasseHintGO.ActiveSelf);

        // Leaving the board at its impasse marks nothing solved.
        play.Driver.Click("BackButton");
        play.UntilHome();
        Assert.Equal(1, play.Store.GetInt("dailyPuzzleState"));
        Assert.Equal("_", play.Store.GetString("specialLevel"));
        Assert.Empty(play.Driver.Host.ArgsOf("finishLevel"));
    }

    /// <summary>
    /// A saved impasseNum of 1 means an impasse was met earlier. That suppresses the hint, while
    /// the restart button still gets its one shake.
    /// </summary>
    [Fact]
    public void ALaterImpasseShakesRestartWithoutTheHint()
    {
        var play = DailyPlay.UnsolvedDaily(DailyBoard.Journey, d => d.Store.SetInt("impasseNum", 1));
        play.Trace(GuardFirst);
        play.Settle();
        Assert.False(DailyPlay.Board.impasseHintGO.ActiveSelf);
        Assert.Single(DailyPlay.Board.reStartBtnAnimator.TriggerLog);
    }

    /// <summary>
    /// The 0.25 s after the click is far below the 5.1 s that the impasse test allows for the hint
    /// to go by itself.
    /// </summary>
    [Fact]
    public void TheImpasseHintClosesWithItsButton()
    {
        var play = DailyPlay.UnsolvedDaily(DailyBoard.Journey);
        play.Trace(GuardFirst);
        play.Settle();
        play.Driver.Click("CloseButton");
        play.Driver.Advance(0.25f);
        Assert.False(DailyPlay.Board.impasseHintGO.ActiveSelf);
    }

    /// <summary>
    /// Taking out "guard" leaves 9 - 5 = 4 letters. The restart must bring back all 9, and both
    /// words in their order, although one was already found.
    /// </summary>
    [Fact]
    public void RestartRebuildsTheBoardStringTheBoardStartedWith()
    {
        var play = DailyPlay.UnsolvedDaily(DailyBoard.Journey);
        var board = DailyPlay.Board;
        play.Trace(GuardFirst);
        play.Settle();
        Assert.Equal(4, board.blockNumTotal);
        // The saved puzzle changing under the board (a new day) does not change what it replays.
        play.Store.SetString("dailyData", "abcdefghi");

        play.Driver.Click("RestartButton");
        play.Driver.Frame();
        Assert.Equal("RTGIAUPRD", DailyPlay.CurrentBoard());
        Assert.Equal(9, board.blockNumTotal);
        Assert.Equal(["trip", "guard"], board.orderDataStrList);
        // The letters of the word found before stay shown, painted white.
        var guard = DailyPlay.Answers.answerBlockTFMoveList.Skip(4).Select(s => s.Find("RightWordText").GetComponent<Text>());
        Assert.All(guard, t => Assert.True(t.GameObject.ActiveSelf && t.Color == Engine.Rendering.Color.White));

        // A replayed board still pays its reward, and only once: 7 + 1 = 8, although "guard" has
        // been traced twice.
        play.ClearBoard();
        play.UntilHome();
        Assert.Equal(8, play.Store.GetInt("hint"));
    }

    /// <summary>
    /// A removal spans many frames and keeps state of its own, so the restart is tried in two of
    /// its phases.
    /// </summary>
    [Theory]
    [InlineData(2)]  // the blocks are flying
    [InlineData(36)] // they have arrived and play their completion one by one
    public void ARestartDuringARemovalEndsItAndTheNewBoardTakesTracesAgain(int framesAfterRelease)
    {
        var play = DailyPlay.UnsolvedDaily(DailyBoard.Journey);
        var board = DailyPlay.Board;
        play.Trace((1, 0), (0, 0), (0, 1), (0, 2));
        for (int i = 0; i < framesAfterRelease; i++) play.Driver.Frame();
        // Proves that the removal is still running at the chosen frame; without this, a shorter
        // animation would leave the restart nothing to interrupt and the test could still pass.
        Assert.True(board.isCompareWordTrue);

        play.Driver.Click("RestartButton");
        Assert.False(board.isCompareWordTrue);
        Assert.Empty(board.blockRemoveList);
        // The next removal uses the same counters and flag, so leftovers from the stopped one
        // could throw it off.
        Assert.Equal((0, 0, false), (board.blockNumTemp, board.moveToAnswerWordCounter, board.blockArrive));
        Assert.Equal("", board.selectedWord.Value);
        Assert.Equal(["trip", "guard"], board.orderDataStrList);

        // The ended removal does not act on the new board.
        play.Driver.Advance(2);
        Assert.Equal("RTGIAUPRD", DailyPlay.CurrentBoard());
        Assert.Equal(9, board.blockNumTotal);
        // The letters of "trip" stay revealed even though the word has to be traced again.
        Assert.All(DailyPlay.Answers.answerBlockTFMoveList.Take(4), s => Assert.True(s.Find("RightWordText").GameObject.ActiveSelf));

        play.ClearBoard();
        play.UntilHome();
        Assert.Equal(0, play.Store.GetInt("dailyPuzzleState"));
    }

    /// <summary>
    /// An empty board means the completion has begun. A restart must not refill it, so the count
    /// stays at 0 instead of 9 and the reward still arrives once.
    /// </summary>
    [Fact]
    public void ARestartOnceTheBoardIsEmptyLeavesTheCompletionAlone()
    {
        var play = DailyPlay.UnsolvedDaily(DailyBoard.Journey);
        play.ClearBoard();
        play.Driver.Click("RestartButton");
        Assert.Equal(0, DailyPlay.Board.blockNumTotal);
        play.UntilHome();
        Assert.Equal(8, play.Store.GetInt("hint"));
    }

    /// <summary>
    /// Flattens the values under SavedKeys into "key=value" strings, so that two moments compare in
    /// one assertion. IsString picks the getter that fits the key's type.
    /// </summary>
    static string[] Saved(DailyPlay play) =>
        [.. SavedKeys.All.Select(e => e.Key + "=" + (e.IsString ? play.Store.GetString(e.Key) : play.Store.GetInt(e.Key).ToString()))];

    public static TheoryData<string, Action<GameDriver>> Leaves => new()
    {
        { "back button", d => d.Click("BackButton") },
        { "back key", d => d.PressKey(Key.Escape) },
    };

    /// <summary>
    /// Leaves a half-played board. The snapshot is taken after "trip" has been removed and has
    /// settled, so the comparison shows the effect of leaving alone.
    /// </summary>
    [Theory]
    [MemberData(nameof(Leaves))]
    public void BackReturnsHomeAfterHalfASecondAndSavesNothing(string how, Action<GameDriver> back)
    {
        var play = DailyPlay.UnsolvedDaily(DailyBoard.Journey);
        var board = DailyPlay.Board;
        play.Trace((1, 0), (0, 0), (0, 1), (0, 2));
        play.Settle();
        var saved = Saved(play);
        var content = GameObject.Find("GameScene").GetComponent<Animator>();

        back(play.Driver);
        // The clock starts once the click or key press has returned. The checks on the exit
        // animation run inside the measured time, which must still come to 0.5 s within two and a
        // half frames.
        float t0 = Time.RealtimeSinceStartup;
        play.Driver.AdvanceUntil(() => DailyGameSceneButtonClick._instance.isTransToLastScene, 1, how);
        play.Driver.Frame();
        // Read before the home scene takes over. The blocks already removed with "trip" are in
        // orderBlocks too and must get the same trigger.
        Assert.All(board.blockArr.orderBlocks.Cast<DailyBlock>(), b => Assert.Contains("WordBlockOutTri", b.animator.TriggerLog));
        Assert.Contains("GameSceneOutTri", content.TriggerLog);
        play.UntilHome();
        Assert.Equal(0.5f, Time.RealtimeSinceStartup - t0, 2.5f * GameDriver.FrameTime);
        Assert.Equal(saved, Saved(play));
    }

    [Fact]
    public void AWatchedVideoAddsAZorbitWithItsPopupAndTheButtonShowsWhenAVideoIsLoaded()
    {
        bool shown = false;
        var play = DailyPlay.UnsolvedDaily(DailyBoard.Journey, _ =>
        {
            BoardHooks.IsRewardedAdLoaded = () => true;
            BoardHooks.ShowRewardedAd = () => shown = true;
        });
        var board = DailyPlay.Board;
        // A loaded video does not show the button at once; it is still hidden here and visible 1.6
        // s later.
        Assert.False(board.rewardAdBtnGo.ActiveSelf);
        play.Driver.Advance(1.6f);
        Assert.True(board.rewardAdBtnGo.ActiveSelf);

        play.Driver.Click("RewardAdButton");
        Assert.True(shown);
        // The hook above only records the request, so the reward is triggered by hand. A balance
        // of exactly 8 (7 + 1) shows that the click alone granted nothing.
        DailyGameSceneButtonClick._instance.ShowRewardPopUp();
        var buttons = DailyGameSceneButtonClick._instance;
        Assert.Equal(8, play.Store.GetInt("hint"));
        Assert.Equal("ZORBITS(8)", board.hintButtonText.Value);
        Assert.True(buttons.rewardPopUpGo.ActiveSelf);
        // The popup is at half opacity after 1.5 s and gone after 1.5 + 1.6 = 3.1 s.
        play.Driver.Advance(1.5f);
        Assert.Equal(0.5f, buttons.popupCanvasGroup.Alpha, 0.02f);
        play.Driver.Advance(1.6f);
        Assert.False(buttons.rewardPopUpGo.ActiveSelf);
    }
}
