/*
 * Plays the game through its window and checks three sources against each other: what the probe
 * reports on screen, what the save file holds, and what the level tables say should be there. Run
 * chains the steps, and each step starts on the screen the one before it left, so their order
 * cannot be changed freely. Steps share the running session, the save folder and the daily
 * puzzle's words. A step throws to fail, and otherwise returns a short text with its findings and
 * screenshot names. Dispose ends the session and deletes the save folder.
 */
using Fennomir.WindowDriver;

namespace Fennomir.EndToEnd;

/// <summary>
/// A new player's first session and the next one: start screen, home, chapter list, level choose, every level of
/// the first chapter's two stages (which opens the second chapter), the daily puzzle with a hint, the settings panel,
/// the shop panel with a pack bought (Escape under the store's dialog first), quitting through the quit panel, and a second start that finds the progress kept. A screenshot at
/// every step; a step that fails ends the journey, since the later ones build on it.
/// </summary>
public sealed class Journey(CheckList checks, string artifacts) : IDisposable
{
    const string play = "HomeCanvas/PlayButton", daily = "HomeCanvas/DailyPuzzleButton";
    const string settings = "HomeCanvas/TitleBar/SettingButton", shop = "HomeCanvas/TitleBar/BalanceButton";
    const string balance = "HomeCanvas/TitleBar/BalanceButton/Balance", percent = "HomeCanvas/SchedulePanel/Percent";

    readonly Screenshots shots = new(artifacts);
    readonly LevelTable levels = LevelTable.Load();
    /// <summary>
    /// A new folder for each Journey, so the first start finds no save. Both launches get this same
    /// folder, which is how the second start can find the progress of the first.
    /// </summary>
    readonly string data = Directory.CreateTempSubdirectory("fennomir-e2e-").FullName;
    /// <summary>
    /// Set by Launch and replaced by the second launch; null until the first one succeeds.
    /// </summary>
    GameSession game;
    int runs;

    /// <summary>
    /// The &amp;&amp; operators carry the order: the first step that returns false keeps the later
    /// ones from running. The result is discarded because the outcomes are kept in the check list.
    /// </summary>
    public void Run()
    {
        _ = Step("a fresh game opens its window on the start screen", FirstStart)
            && Step("the start screen leads to home, with 7 zorbits and nothing solved", ReachHome)
            && Step("Play opens the chapter list with the first stage open and the second chapter locked", OpenChapterList)
            && Step("the first stage opens the level choose screen with only its first level open", () => OpenStage(0))
            && Step("the first level opens on a 2 x 2 board of its own letters", OpenFirstLevel)
            && Step("tracing the first level's word clears the board and praises it", TraceFirstWord)
            && Step("the first stage's other four levels play through, then the chapter list shows it solved", () => FinishStage(0, 1))
            && Step("the second stage opens from the chapter list", () => OpenStage(1))
            && Step("the second stage's five levels play through", () =>
            {
                // OpenStage stops at the level choose screen, so the first level has to be clicked
                // here. The first stage needs no such click, since OpenFirstLevel has already
                // entered it and TraceFirstWord has solved level index 0; that is why its
                // FinishStage call starts at 1.
                game.Click("BG/LevelList/Item1");
                return FinishStage(1, 0);
            })
            && Step("finishing both stages of the first chapter opens the second", SecondChapterOpen)
            && Step("back on home the progress shows", BackHome)
            && Step("the daily puzzle opens on its board", OpenDaily)
            && Step("a hint shows an answer letter and costs a zorbit", UseHint)
            && Step("the daily puzzle is solved and rewarded, back on home", SolveDaily)
            && Step("the settings panel opens, switches the sound off and on, and closes", SettingsPanel)
            && Step("in the shop, Escape under the store's dialog cancels only the dialog; Buy adds the pack's zorbits", ShopPanel)
            && Step("Escape on home asks before leaving, and Quit ends the game", Quit)
            && Step("a second start finds the progress kept", SecondStart);
    }

    bool Step(string name, Func<string> step) => checks.Step(name, step);

    void Launch()
    {
        // Counted before the start so that each run writes its own log: game-1.log, then
        // game-2.log.
        runs++;
        game = GameSession.Start(data, Path.Combine(artifacts, "work"), Path.Combine(artifacts, $"game-{runs}.log"));
    }

    string Shot(string name)
    {
        // The stillness covers the layout only, so a second wait follows, measured on the game's
        // clock from the still snapshot: still at 12.0 means a picture at 12.4 or later.
        var still = game.WaitForStill();
        // Entry animations move only what is drawn, not the layout the probe reports: give them their moment of game time.
        game.Probe.WaitFor(x => x.Time >= still.Time + 0.4f, "the entry animations to end");
        return Path.GetFileName(shots.Take(name));
    }

    /// <summary>
    /// Reads the file again on each call, so a value taken before an action can be compared with
    /// one taken after it. A save that cannot be read throws with the reader's explanation.
    /// </summary>
    SaveFile Save() => SaveFile.Read(data, out var problem) ?? throw new InvalidOperationException("save: " + problem);

    static void Expect(bool condition, string what)
    {
        if (!condition) throw new InvalidOperationException(what);
    }

    string FirstStart()
    {
        Launch();
        game.Probe.WaitFor(x => x.Scene == GameSession.StartScene, "the start scene", 20);
        return $"window {game.Window.Width}x{game.Window.Height}, {Shot("start")}";
    }

    string ReachHome()
    {
        var s = game.WaitForScreen(GameSession.Home, play);
        // The displayed text is compared, not a number, so a missing balance element fails as
        // well.
        Expect(s.TextOf(balance) == "7", $"balance shows {s.TextOf(balance)}");
        Expect(s.TextOf(percent) == "0%", $"progress shows {s.TextOf(percent)}");
        return Shot("home");
    }

    string OpenChapterList()
    {
        game.Click(play);
        var s = WaitForStage(0, 0);
        Expect(s.FindText(levels.Chapters[1].Name) != null, "the second chapter is not listed");
        // The pattern also accepts null: a slot that is not shown counts as locked, just like one
        // that is shown but cannot be clicked.
        Expect(Stage(s, 1, 0) is not { Clickable: true }, "the second chapter's first stage can be clicked");
        return Shot("chapter-list");
    }

    /// <summary>A stage slot of the chapter list, found under the item that shows its chapter's name; null when not shown.</summary>
    ProbeElement Stage(ProbeSnapshot s, int chapter, int stage)
    {
        var name = s.Elements.FirstOrDefault(e => e.Name == "ChapterName" && e.Text == levels.Chapters[chapter].Name);
        // With the name under "List/ChapterItem/Header", cutting at the last slash leaves
        // "List/ChapterItem", and stage index 0 gives "List/ChapterItem/Stage1". Indexes count
        // from 0 here, while the element names count from 1.
        if (name == null) return null;
        // ChapterItem/Header/ChapterName: the item is two levels up.
        return s.Find(name.ParentPath[..name.ParentPath.LastIndexOf('/')] + "/Stage" + (stage + 1));
    }

    ProbeSnapshot WaitForStage(int chapter, int stage, double seconds = 20) =>
        game.WaitForScreen(GameSession.ChapterList, s => Stage(s, chapter, stage), $"chapter {chapter + 1} stage {stage + 1}", seconds);

    /// <summary>The solved-levels counter of a stage slot ("2/5"); null once the stage is finished and shows its check mark instead.</summary>
    string Counter(ProbeSnapshot s, int chapter, int stage) =>
        Stage(s, chapter, stage) is { } slot ? s.TextOf(slot.Path + "/Counter") : null;

    string OpenStage(int stage)
    {
        // The slot is looked up in the very snapshot that ended the wait, so it is known to be
        // present when it is clicked.
        game.Window.Click(Stage(WaitForStage(0, stage), 0, stage));
        var s = game.WaitForScreen(GameSession.LevelChoose, "BG/LevelList/Item1");
        var theme = levels.Chapters[0].Stages[stage].Theme;
        Expect(s.FindText(theme) != null, $"the theme {theme} is not shown");
        // Holds only while nothing in this stage is solved, so call this before playing any of the
        // stage's levels.
        Expect(s.FindClickable("BG/LevelList/Item2") == null, "the second level is open before the first is solved");
        return Shot($"level-choose-stage{stage + 1}");
    }

    string OpenFirstLevel()
    {
        game.Click("BG/LevelList/Item1");
        var board = game.Board.WaitForFullBoard(2, 2);
        // Identifies the level by the letters on screen, searching chapter index 0, so a
        // right-sized board with another level's letters is caught below.
        var level = levels.FindBoard(0, board.Text());
        Expect(level == levels.Chapters[0].Stages[0].Levels[0], $"the board {board.Text()} is not the first level's");
        return $"{board.Text()}, {Shot("first-level")}";
    }

    string TraceFirstWord()
    {
        var level = levels.Chapters[0].Stages[0].Levels[0];
        var board = game.Board.WaitForFullBoard(2, 2);
        var traced = game.Board.Play(board, level.Words);
        // The pattern turns down both null and empty text, so the wait goes on while the praise
        // element is absent or still blank.
        var s = game.Probe.WaitFor(x => x.TextOf("CompletedText") is { Length: > 0 }, "the praise", 10);
        var praise = s.TextOf("CompletedText");
        Expect(praise == "EXCELLENT!!", $"praise {praise}");
        return $"{traced[0].Word}: {praise}, {Shot("first-level-solved")}";
    }

    /// <summary>Plays the stage's levels from <paramref name="firstLevel"/> to its fifth, as the board advances by itself.</summary>
    string FinishStage(int stage, int firstLevel)
    {
        var words = new List<string>();
        // The bound is the stage's five levels: a start of 1 plays indexes 1 to 4, a start of 0
        // plays all five.
        for (int n = firstLevel; n < 5; n++)
        {
            var level = levels.Chapters[0].Stages[stage].Levels[n];
            var board = game.Board.WaitForFullBoard(2, 2, 30);
            // Checked before tracing, so a board that is out of step with the loop fails here with
            // both boards named, not later as a word that cannot be found.
            Expect(levels.FindBoard(0, board.Text()) == level, $"level {n + 1} shows {board.Text()}, not {level.Board}");
            // Done before the words are traced, because an open panel would be in the way of the
            // board.
            if (CloseRateUs()) words.Add("(rate-us panel closed)");
            if (n == firstLevel && stage == 1) Shot("second-stage-first-level");
            foreach (var t in game.Board.Play(board, level.Words)) words.Add(t.Word);
        }
        var list = game.WaitForScreen(GameSession.ChapterList, "TitleBar/BackButton", 30);
        // The list opens at the reached chapter: the first chapter's slots are in sight until the second opens.
        if (Stage(list, 0, stage) != null)
            Expect(Counter(list, 0, stage) == null, $"the stage shows {Counter(list, 0, stage)} solved, not its check mark");
        var save = Save();
        // The counter runs on across stages: 5 after the first stage, 10 after the second.
        Expect(save.Int("levelCounter") == 5 * (stage + 1), $"levelCounter {save.Int("levelCounter")}");
        return $"{string.Join(" ", words)}, {Shot($"stage{stage + 1}-solved")}";
    }

    /// <summary>The rate-us panel asks now and then as a level starts; it is closed like a player who does not care would.</summary>
    bool CloseRateUs()
    {
        // Looks once and does not wait, since the panel appears only at some level starts. No
        // snapshot, no panel or a button that cannot be clicked yet all give false.
        var close = game.Probe.Read()?.Elements.FirstOrDefault(e => e.Clickable && e.Path.EndsWith("RateUsPanel/Card/CloseButton", StringComparison.Ordinal));
        if (close == null) return false;
        Shot("rate-us");
        game.Window.Click(close);
        game.Probe.WaitFor(s => !s.Elements.Any(e => e.Path.Contains("RateUsPanel/", StringComparison.Ordinal)), "the rate-us panel to close", 10);
        return true;
    }

    string SecondChapterOpen()
    {
        WaitForStage(1, 0);
        var save = Save();
        // The saved chapter counts from 0, so 1 means the second chapter.
        Expect(save.Int("chapter") == 1, $"saved chapter {save.Int("chapter")}");
        return $"saved chapter 1, {Shot("second-chapter-open")}";
    }

    string BackHome()
    {
        game.Click("TitleBar/BackButton");
        var s = game.WaitForScreen(GameSession.Home, play);
        // Ten solved levels at this point; SecondStart expects the same percentage again.
        Expect(s.TextOf(percent) == "1%", $"progress shows {s.TextOf(percent)}");
        return $"{s.TextOf(percent)}, {Shot("home-after-chapter")}";
    }

    /// <summary>
    /// Filled by OpenDaily and read by SolveDaily, so the daily steps must run in that order.
    /// </summary>
    string[] dailyWords;

    string OpenDaily()
    {
        game.Click(daily);
        var save = Save();
        int x = save.Int("dailyPuzzleX"), y = save.Int("dailyPuzzleY");
        // The puzzle is not fixed in the test: its size and the two numbers that select its
        // answers are taken from the save, and the board and words are expected to follow them.
        dailyWords = DailyTable.Words(save.Int("dailyAnswerNum"), save.Int("dailyAnswerIndex"));
        game.Probe.WaitFor(s => s.Scene == GameSession.DailyBoard, "the daily board", 10);
        var board = game.Board.WaitForFullBoard(x, y);
        return $"{x} x {y}, {string.Join(" ", dailyWords)}, {Shot("daily")}";
    }

    string UseHint()
    {
        int before = Save().Int("hint");
        // Until the board hides it, the sample banner covers the hint button's lower half and takes the clicks there.
        game.Probe.WaitFor(x => x.SampleBanner() == null, "the board to hide the sample banner");
        game.Click("HintButton");
        // A length of exactly 1 tells a revealed letter from answer slots that are still empty.
        var s = game.Probe.WaitFor(x => x.Elements.Any(e => e.Name == "RightWordText" && e.Text is { Length: 1 }), "an answer letter", 5);
        int after = Save().Int("hint");
        Expect(after == before - 1, $"zorbits {before} -> {after}");
        var letter = s.Elements.First(e => e.Name == "RightWordText" && e.Text is { Length: 1 }).Text;
        return $"letter {letter}, zorbits {before} -> {after}, {Shot("daily-hint")}";
    }

    string SolveDaily()
    {
        var save = Save();
        var board = game.Board.WaitForFullBoard(save.Int("dailyPuzzleX"), save.Int("dailyPuzzleY"));
        // Read after the hint was paid for, so only the reward separates it from the later
        // balance.
        int before = save.Int("hint");
        // The words alone are not enough: the planner works out from the board's columns an order
        // in which they clear it. A null result means there is none, and the step fails before
        // anything is traced.
        var order = WordPlanner.ClearingOrder(board.Columns(), dailyWords)
            ?? throw new InvalidOperationException($"no order of {string.Join(" ", dailyWords)} clears {board.Text()}");
        game.Board.Play(board, order);
        Shot("daily-solved");
        // The first solution of the day brings an advert on the way home.
        game.Probe.WaitFor(s => s.Scene == GameSession.Home || s.Has("SampleAdvertClose"), "home or an advert", 20);
        bool advert = game.CloseAdvert();
        var s = game.WaitForScreen(GameSession.Home, play, 20);
        int after = Save().Int("hint");
        // The reward of one zorbit makes up for the one UseHint spent.
        Expect(after == before + 1, $"zorbits {before} -> {after} after the first solution");
        Expect(s.TextOf(balance) == after.ToString(), $"home shows {s.TextOf(balance)} zorbits, saved {after}");
        return $"{string.Join(" ", order)}, zorbits {before} -> {after}{(advert ? ", advert closed" : "")}";
    }

    string SettingsPanel()
    {
        game.Click(settings);
        game.Probe.WaitFor(s => s.FindClickable("SettingPanel/Card/SoundRow/SoundToggle") != null, "the settings panel", 5);
        string shot = Shot("settings");
        game.Click("SettingPanel/Card/SoundRow/SoundToggle");
        // Waiting for the saved value between the clicks proves that the first switch was stored
        // before the second reverses it. The step leaves the sound on, as it found it.
        WaitForSaved("SoundState", 0);
        game.Click("SettingPanel/Card/SoundRow/SoundToggle");
        WaitForSaved("SoundState", 1);
        game.Click("SettingPanel/Card/CloseButton");
        game.Probe.WaitFor(s => !s.Has("SettingPanel/Card/Title"), "the settings panel to close", 5);
        game.WaitForScreen(GameSession.Home, play);
        return $"sound off and on again, {shot}";
    }

    void WaitForSaved(string key, int value) => SaveFile.WaitFor(data, key, value);

    string ShopPanel()
    {
        const string pack = "ShopPanel/Card/Packs/Pack1", cancel = "SamplePurchaseCancel", buy = "SamplePurchaseConfirm";
        // The base for both halves of the step: unchanged after the cancelled purchase, 10 higher
        // after the paid one, as the first pack holds 10 zorbits.
        int before = Save().Int("hint");
        game.ClickUntil(shop, s => s.FindClickable("ShopPanel/Card/CloseButton") != null, "the shop panel");
        var shot = Shot("shop");

        game.ClickUntil(pack, s => s.FindClickable(cancel) != null, "the store's dialog");
        var dialog = Shot("purchase-dialog");
        game.Key("Escape");
        game.Probe.WaitFor(s => !s.Has(cancel), "Escape to close the store's dialog", 5);
        // Lets the screen settle before looking, so that a shop closing or a quit panel opening in
        // answer to the same key press would show in this snapshot.
        var after = game.WaitForStill();
        Expect(after.Scene == GameSession.Home && after.FindClickable("ShopPanel/Card/CloseButton") != null, $"the shop is gone ({after.Describe()})");
        // On home without a dialog, Escape opens this panel, as Quit relies on; here the dialog
        // alone must use up the key.
        Expect(!after.Has("QuitPanel/Card/YesButton"), "Escape under the store's dialog opened the quit panel");
        Expect(Save().Int("hint") == before, "the cancelled purchase changed the balance");

        game.ClickUntil(pack, s => s.FindClickable(buy) != null, "the store's dialog");
        game.Click(buy);
        var bought = game.Probe.WaitFor(s => s.TextOf(balance) == (before + 10).ToString(), "the balance to show the pack", 5);
        // Looks in the snapshot that first showed the new balance, because the popup fades and is
        // hidden again after about 3 s.
        Expect(bought.FindText("+ 10 Zorbits") != null, $"no purchase popup ({bought.Describe()})");
        // The screen and the file are checked separately: a balance that was only displayed would
        // be lost at the next start.
        WaitForSaved("hint", before + 10);
        var popup = Shot("purchase-popup");

        game.Click("ShopPanel/Card/CloseButton");
        game.Probe.WaitFor(s => !s.Has("ShopPanel/Card/Title"), "the shop panel to close", 5);
        game.WaitForScreen(GameSession.Home, play);
        return $"zorbits {before} -> {before + 10}, {shot}, {dialog}, {popup}";
    }

    string Quit()
    {
        game.Key("Escape");
        game.Probe.WaitFor(s => s.FindClickable("QuitPanel/Card/YesButton") != null, "the quit panel", 5);
        var shot = Shot("quit-panel");
        game.Click("QuitPanel/Card/YesButton");
        Expect(game.Process.WaitForExit(Probe.MinimumSeconds), $"the game is still running {Probe.MinimumSeconds} s after Quit");
        // Leaving through the quit panel must be an orderly end, so a crash that also closes the
        // window does not pass.
        Expect(game.Process.ExitCode == 0, $"exit code {game.Process.ExitCode}");
        // Launch will overwrite the field, so the ended session has to be released here.
        game.Dispose();
        return shot;
    }

    string SecondStart()
    {
        // Read before the launch, so the comparison is with what the first run left and not with
        // anything the second run writes.
        var before = Save();
        Launch();
        var s = game.WaitForScreen(GameSession.Home, play, 30);
        Expect(s.TextOf(percent) == "1%", $"progress shows {s.TextOf(percent)}");
        Expect(s.TextOf(balance) == before.Int("hint").ToString(), $"balance shows {s.TextOf(balance)}, saved {before.Int("hint")}");
        // Screen values alone could mislead, so the new run's log is also searched for the message
        // about an unusable save.
        Expect(!game.Process.Log.Any(l => l.Contains("cannot be used", StringComparison.Ordinal)), "the save was not read");
        var home = Shot("second-start-home");
        game.ClickUntil(play, x => x.Scene == GameSession.ChapterList, "the chapter list");
        WaitForStage(1, 0);
        return $"{s.TextOf(percent)}, {s.TextOf(balance)} zorbits, second chapter open, {home}, {Shot("second-start-chapters")}";
    }

    public void Dispose()
    {
        // The game goes first, since a running one could still be using the folder deleted next.
        // The null check covers a journey whose first launch failed.
        game?.Dispose();
        try
        {
            Directory.Delete(data, recursive: true);
        }
        catch (IOException)
        {
            // Only a temp folder.
        }
    }
}
