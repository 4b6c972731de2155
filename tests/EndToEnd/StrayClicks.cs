using System.Numerics;
using Fennomir.WindowDriver;

namespace Fennomir.EndToEnd;

/// <summary>
/// A person's quick clicks where a stray press could buy or spend, in the real window, each case a few runs over one
/// game: a double-click (two presses of about 60 ms, 100 ms apart) on the store's Buy and on its Cancel, where both lie
/// over the shop's "200 Zorbits" pack, answers the dialog once and opens no second one; a click on the sample banner
/// where it covers the daily board's hint button spends no zorbit.
/// </summary>
public sealed class StrayClicks(CheckList checks, string artifacts) : IDisposable
{
    const string shop = "HomeCanvas/TitleBar/BalanceButton", balance = "HomeCanvas/TitleBar/BalanceButton/Balance";
    const string daily = "HomeCanvas/DailyPuzzleButton", hint = "HintButton";
    const string shopClose = "ShopPanel/Card/CloseButton", pack = "ShopPanel/Card/Packs/Pack1", packUnder = "ShopPanel/Card/Packs/Pack4";
    const string buy = "SamplePurchaseConfirm", cancel = "SamplePurchaseCancel", question = "SamplePurchase/Card/Question";
    /// <summary>Attempts of one run whose gesture the game did not read whole (a slow frame swallowed a press) before it fails.</summary>
    const int attempts = 3;

    readonly Screenshots shots = new(Path.Combine(artifacts, "stray-clicks"));
    readonly string data = Directory.CreateTempSubdirectory("fennomir-clicks-").FullName;
    GameSession game;

    public void Run(int runs)
    {
        if (!checks.Step("quick clicks: a fresh game reaches home", Start)) return;
        for (int run = 1; run <= runs; run++)
        {
            checks.Step($"a double-click on the store's Buy grants one pack and opens no second dialog (run {run} of {runs})", () => DoubleClick(buy, 10, run));
            checks.Step($"a double-click on the store's Cancel grants nothing and opens no second dialog (run {run} of {runs})", () => DoubleClick(cancel, 0, run));
        }
        for (int run = 1; run <= runs; run++)
            checks.Step($"a click on the banner where it covers the daily board's hint button spends no zorbit (run {run} of {runs})", () => BannerOverHint(run));
    }

    string Start()
    {
        game = GameSession.Start(data, Path.Combine(artifacts, "stray-clicks", "work"), Path.Combine(artifacts, "stray-clicks", "game.log"));
        game.WaitForScreen(GameSession.Home, daily, 30);
        return $"window {game.Window.Width}x{game.Window.Height}";
    }

    int Zorbits() => (SaveFile.Read(data, out var problem) ?? throw new InvalidOperationException("save: " + problem)).Int("hint");

    static bool DialogShown(ProbeSnapshot s) => s.Has(question);

    /// <summary>The middle of the part of <paramref name="under"/> that <paramref name="over"/> covers.</summary>
    static Vector2 Overlap(ProbeElement over, ProbeElement under)
    {
        float x0 = Math.Max(over.X, under.X), x1 = Math.Min(over.X + over.Width, under.X + under.Width);
        float y0 = Math.Max(over.Y, under.Y), y1 = Math.Min(over.Y + over.Height, under.Y + under.Height);
        Expect(x1 - x0 > 10 && y1 - y0 > 10, $"{over} does not cover {under}");
        return new Vector2((x0 + x1) / 2, (y0 + y1) / 2);
    }

    static void Expect(bool condition, string what)
    {
        if (!condition) throw new InvalidOperationException(what);
    }

    /// <summary>Home with no store's dialog over it, whatever an earlier run that failed left there.</summary>
    void Home()
    {
        var s = game.Probe.Read();
        if (DialogShown(s))
        {
            game.Key("Escape");
            game.Probe.WaitFor(x => !DialogShown(x), "the store's dialog to close");
        }
        if (s.Scene == GameSession.DailyBoard) game.ClickUntil("BackButton", x => x.Scene == GameSession.Home, "home");
        game.Probe.WaitFor(x => x.Scene == GameSession.Home, "home");
    }

    void OpenShop()
    {
        Home();
        if (game.Probe.Read().FindClickable(shopClose) == null)
            game.ClickUntil(shop, x => x.FindClickable(shopClose) != null, "the shop panel");
    }

    string DoubleClick(string answer, int granted, int run)
    {
        for (int attempt = 1; ; attempt++)
        {
            OpenShop();
            int before = Zorbits();
            game.ClickUntil(pack, x => x.FindClickable(answer) != null, "the store's dialog");
            var s = game.WaitForStill();
            var asked = s.TextOf(question);
            game.Window.MoveTo(Overlap(s.FindClickable(answer), s.Find(packUnder)));
            int presses = game.Window.QuickClicks(2);
            if (presses < 2)
            {
                Expect(attempt < attempts, $"the game read {presses} of the 2 presses in each of {attempts} attempts");
                continue;
            }
            var answered = game.Probe.WaitFor(x => x.TextOf(question) != asked, $"\"{asked}\" to be answered");
            // A second dialog would open on the frame of the second press: a second of game time is ample.
            var later = game.Probe.WaitFor(x => x.Time >= answered.Time + 1, "a second of game time after the answer");
            int after = Zorbits();
            Expect(!DialogShown(later), $"a second dialog opened: {later.TextOf(question)}");
            Expect(after == before + granted, $"zorbits {before} -> {after}");
            Expect(later.TextOf(balance) == after.ToString(), $"the balance shows {later.TextOf(balance)}, saved {after}");
            var shot = Path.GetFileName(shots.Take($"double-click-{answer}-{run}"));
            return $"{presses} presses read on attempt {attempt}, zorbits {before} -> {after}, {shot}";
        }
    }

    string BannerOverHint(int run)
    {
        for (int attempt = 1; ; attempt++)
        {
            Home();
            if (game.Probe.Read().FindClickable(shopClose) != null)
            {
                game.Click(shopClose);
                game.Probe.WaitFor(x => x.FindClickable(shopClose) == null, "the shop panel to close");
            }
            game.WaitForScreen(GameSession.Home, daily);
            game.Probe.WaitFor(x => x.SampleBanner() != null, "a sample banner on home");
            int before = Zorbits();
            game.ClickUntil(daily, x => x.Scene == GameSession.DailyBoard, "the daily board");
            var board = game.WaitForScreen(GameSession.DailyBoard, hint);
            // The board hides the banner two seconds in: a click is on the banner only while a snapshot after it still shows it.
            if (board.SampleBanner() is { } banner)
            {
                game.Window.Click(Overlap(banner, board.FindClickable(hint)));
                var clicked = game.Probe.Read();
                if (clicked.SampleBanner() != null)
                {
                    var shot = Path.GetFileName(shots.Take($"banner-over-hint-{run}"));
                    var later = game.Probe.WaitFor(x => x.Time >= clicked.Time + 1, "a second of game time after the click");
                    int after = Zorbits();
                    Expect(after == before, $"zorbits {before} -> {after}");
                    Expect(!later.Elements.Any(e => e.Name == "RightWordText" && e.Text is { Length: 1 }), "a hint letter shows");
                    game.ClickUntil("BackButton", x => x.Scene == GameSession.Home, "home");
                    return $"on attempt {attempt}, zorbits {before} -> {after}, {shot}";
                }
            }
            Expect(attempt < attempts, $"the board had hidden the banner before the click in each of {attempts} attempts");
            game.ClickUntil("BackButton", x => x.Scene == GameSession.Home, "home");
        }
    }

    public void Dispose()
    {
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
