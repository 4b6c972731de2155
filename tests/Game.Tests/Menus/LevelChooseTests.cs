/*
 * Covers the screen where one of a stage's five levels is chosen: which levels are open, how the
 * board previews are laid out, and what a press hands to the board scene. In the game a chapter
 * list slot fills the static LevelInfo; here Open does so and then loads the scene, which reads
 * it. States sums up the five items as one letter each. The layout tests measure real rectangles,
 * with y growing upwards, and the last test follows a press through to the loaded board and the
 * advert banner.
 */
using System.Globalization;
using Fennomir.Engine.Storage;
using Fennomir.Game.Data;
using Fennomir.Game.Menus;
using Fennomir.Game.Scenes;
using Fennomir.Game.Services;
using Fennomir.Game.Tests.Services;
using Fennomir.Engine.Ads;

namespace Fennomir.Game.Tests.Menus;

[Collection("game")]
public class LevelChooseTests
{
    /// <summary>
    /// Five boards of 3 × 4 = 12 letters with "_" between them. Each is the one before moved on by
    /// a letter, so the first letter tells which level a board belongs to.
    /// </summary>
    static readonly string[] Boards3x4 = ["abcdefghijkl", "_", "bcdefghijkla", "_", "cdefghijklab", "_", "defghijklabc", "_", "efghijklabcd"];
    /// <summary>
    /// The "_" entries separate the levels' word lists, so the first level has two words, the next
    /// three have one each, and the last has two.
    /// </summary>
    static readonly string[] Words = ["abc", "defghijkl", "_", "x", "_", "y", "_", "z", "_", "w", "v"];

    /// <summary>Opens the level choose screen as the chapter list's slot would have filled it.</summary>
    static GameDriver Open(int reached, int chapter, int levelNum, int x = 3, int y = 4, GameDriver driver = null)
    {
        var d = driver ?? new GameDriver();
        d.Store.SetInt("chapter", reached);
        d.Frame();
        // Making a GameDriver resets LevelInfo, so these values must be set after the driver
        // exists and before the scene opens and reads them.
        LevelInfo.x = x;
        LevelInfo.y = y;
        LevelInfo.themeStr = "Music";
        LevelInfo.levelStrArr = Boards3x4;
        LevelInfo.levelAnswerStrArr = Words;
        LevelInfo.chapterNum = chapter;
        LevelInfo.levelNum = levelNum;
        d.Open(SceneIndex.LevelChoose);
        // The entry animation lasts 0.8 s, so the screen is at rest after this.
        d.Advance(0.9f);
        return d;
    }

    /// <summary>
    /// C is solved, o is open and x is locked. Any other mix of mark, mask and button gives "?", so
    /// an item whose parts disagree fails the comparison.
    /// </summary>
    static string States()
    {
        var canvas = GameObject.Find("LevelChooseCanvas").Transform;
        return string.Concat(Enumerable.Range(1, 5).Select(n =>
        {
            var item = canvas.Find("BG/LevelList/Item" + n);
            bool done = item.Find("CompletedImage").GameObject.ActiveSelf, masked = item.Find("ItemMask").GameObject.ActiveSelf;
            bool clickable = item.GameObject.GetComponent<Button>().Interactable;
            return done && !masked && clickable ? "C" : !done && !masked && clickable ? "o" : !done && masked && !clickable ? "x" : "?";
        }));
    }

    /// <summary>
    /// In the reached chapter, levels below levelNum are solved, the one at levelNum is open and
    /// the rest are locked: 2 gives CCoxx, and 5 leaves none open. In an earlier chapter everything
    /// is solved whatever levelNum says.
    /// </summary>
    [Theory]
    [InlineData(4, 4, 0, "oxxxx")]
    [InlineData(4, 4, 2, "CCoxx")]
    [InlineData(4, 4, 4, "CCCCo")]
    [InlineData(4, 4, 5, "CCCCC")]
    [InlineData(4, 2, 0, "CCCCC")]
    [InlineData(34, 33, 1, "CCCCC")]
    public void EachLevelIsSolvedOpenOrLocked(int reached, int chapter, int levelNum, string states)
    {
        Open(reached, chapter, levelNum);
        Assert.Equal(states, States());
    }

    [Fact]
    public void TheThemeAndTheItemsTakeTheStageFromLevelInfo()
    {
        Open(0, 0, 0);
        var init = LevelChooseInit._instance;
        Assert.Equal("Music", init.themeText.Value);
        Assert.Equal(GameDataManager._instance.iconDictionary["Music"], init.themeIconImage.Sprite);
        var item = init.Transform.Find("BG/LevelList/Item3").GameObject.GetComponent<LevelChooseItem>();
        // Items are named from 1 and indexed from 0. Each one carries the boards and words of the
        // whole stage, with the separators taken out, and picks its own by index.
        Assert.Equal(2, item.levelIndex);
        Assert.Equal(["abcdefghijkl", "bcdefghijkla", "cdefghijklab", "defghijklabc", "efghijklabcd"], item.perLevelStrArr);
        Assert.Equal([["abc", "defghijkl"], ["x"], ["y"], ["z"], ["w", "v"]], item.perLevelAnswerStrArr);
    }

    [Fact]
    public void ThePreviewShowsTheBoardRowByRowFromTheTopInCapitals()
    {
        Open(0, 0, 0);
        var area = GameObject.Find("Item2").Transform.Find("Preview").GameObject;
        var preview = area.GetComponent<ItemBlockManager>().blockArr;
        Assert.Equal((3, 4), (preview.blocks.GetLength(0), preview.blocks.GetLength(1)));
        string Letter(int c, int r) => preview.blocks[c, r].GetComponent<LevelChooseBlock>().wordText.Value;
        // Cells are addressed by column, then row, and the letter at column c, row r is number r ×
        // 3 + c of the board. Item 2 shows "bcdefghijkla", so cell (2, 3) is number 11, the final
        // a.
        Assert.Equal("BCD", Letter(0, 0) + Letter(1, 0) + Letter(2, 0));
        Assert.Equal("A", Letter(2, 3));
        var topLeft = preview.blocks[0, 0].Transform.WorldRect;
        var bottomRight = preview.blocks[2, 3].Transform.WorldRect;
        Assert.True(topLeft.Center.Y > bottomRight.Center.Y && topLeft.Center.X < bottomRight.Center.X);
        // The cells fill the preview area exactly.
        var box = area.Transform.WorldRect;
        Assert.Equal(box.XMin, topLeft.XMin, 0.01f);
        Assert.Equal(box.YMax, topLeft.YMax, 0.01f);
        Assert.Equal(box.XMax, bottomRight.XMax, 0.01f);
        Assert.Equal(box.YMin, bottomRight.YMin, 0.01f);
    }

    [Fact]
    public void ThePreviewShowsTheSameCapitalsInEveryCulture()
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // Turkish casing turns i into a dotted capital, so capitals made by the current
            // culture would break the row GHI.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("tr-TR");
            Open(0, 0, 0);
            var preview = GameObject.Find("Item1").Transform.Find("Preview").GameObject.GetComponent<ItemBlockManager>().blockArr;
            var rows = Enumerable.Range(0, 4).Select(r => string.Concat(Enumerable.Range(0, 3)
                .Select(c => preview.blocks[c, r].GetComponent<LevelChooseBlock>().wordText.Value)));
            Assert.Equal(["ABC", "DEF", "GHI", "JKL"], rows);
        }
        finally
        {
            // The culture belongs to the thread and would otherwise carry over into later tests.
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void ATwoByTwoPreviewInAHundredSquareArea()
    {
        Open(0, 0, 0, 2, 2);
        var item = GameObject.Find("Item1");
        var area = new GameObject("Area", item.Transform);
        area.Transform.SizeDelta = new Vector2(100, 100);
        var preview = new LevelChooseBlockArr(2, 2, area);
        // Two cells of 47.5 and one gap of 5 fill the 100. Cell centres lie half a cell and half a
        // gap from the middle: (47.5 + 5) / 2 = 26.25.
        Assert.Equal((47.5f, 47.5f, 5f, 5f, 26.25f, 26.25f), (preview.blockWidth, preview.blockHeight, preview.intervalWidth,
            preview.intervalHeight, preview.widthOffset, preview.heightOffset));
        var centre = area.Transform.Position;
        // Row 0 is the top row, so the first cell lies left of and above the centre. Depth is set
        // to 0 because only the place in the plane is compared.
        Assert.Equal(new Vector3(centre.X - 26.25f, centre.Y + 26.25f, 0), preview.blocks[0, 0].Transform.Position with { Z = 0 });
        Assert.Equal(new Vector3(centre.X + 26.25f, centre.Y - 26.25f, 0), preview.blocks[1, 1].Transform.Position with { Z = 0 });
        // The template's 100-wide cell with a 62 label becomes 47.5 wide: 62 × 0.475 + 0.5 = 29.95, truncated.
        Assert.Equal(29, preview.wordText.FontSize);
    }

    [Fact]
    public void TheScrollPanelTakesTheHeightLeftUnderTheTitle()
    {
        var d = new GameDriver();
        d.Frame();
        var root = new GameObject("Root");
        // The root is switched off before the component is added; the test fills in the three
        // rectangles itself and calls the one method directly.
        root.SetActive(false);
        var init = root.AddComponent<LevelChooseInit>();
        RectTransform Rect(string name, float y, float height)
        {
            var t = new GameObject(name).Transform;
            t.SizeDelta = new Vector2(500, height);
            t.Position = new Vector3(0, y, 0);
            return t;
        }
        init.bgTF = Rect("BG", 400, 800);
        init.titleTF = Rect("Title", 700, 100);
        init.scrollPanleTF = Rect("Panel", 500, 50);
        init.ChangeLevelChooseScrollSize();
        // Only the height changes, from 50 to 400; the width of 500 is kept.
        Assert.Equal(new Vector2(500, 400), init.scrollPanleTF.Size);
    }

    [Fact]
    public void PressingAnOpenLevelHandsItToTheBoardAndHidesTheBanner()
    {
        using var rig = new ServicesRig(new AdNetworkSettings { LoadDelaySeconds = 0, AdvertSeconds = 5 });
        // Opening with the rig's own driver keeps its advert networks running; a new driver would
        // start a fresh engine.
        var d = Open(4, 4, 2, driver: rig.Game);
        // Either network may supply the banner, so the test asks which one does and watches that
        // one.
        bool primary = GoogleMobileAsdManager._instance.bannerAdType == AdType.GoogleMobile;
        string network = primary ? "Primary" : "Fallback";
        Assert.True(ServicesRig.BannerShowing(network), "the screen shows the banner");
        Assert.False(LevelChooseInit._instance.animator.Enabled, "the entry animation is over after 0.8 s");
        int loads = SceneManager.LoadCount;
        // With levelNum 2, Item4 is still locked, so the press must not load anything, even after
        // the time a load would take.
        d.Click("Item4");
        d.Advance(0.6f);
        Assert.Equal(loads, SceneManager.LoadCount);
        d.Click("Item3");
        // The count, and not the active scene, shows that this press caused a load.
        d.AdvanceUntil(() => SceneManager.LoadCount > loads, 1, "the board to load");
        Assert.Equal(SceneIndex.Board, SceneManager.ActiveSceneIndex);
        // The title counts from one and the index from zero, so Item3 gives LEVEL3 and 2.
        Assert.Equal(("LEVEL3", 2, "cdefghijklab"), (LevelInfo.levelNumStr, LevelInfo.levelIndex, LevelInfo.perLevelStrArr[2]));
        // The board's objects get one frame before the banner is checked.
        d.Frame();
        Assert.False(ServicesRig.BannerShowing(network), "the banner is hidden for the board");
    }
}
