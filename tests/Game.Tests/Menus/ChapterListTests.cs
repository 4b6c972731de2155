/*
 * Opens the chapter list on a prepared save and checks what its pooled items show and what their
 * slots hand on. Open stores the reached chapter and the counters of its stages, starts the game,
 * loads the scene and returns the scroll list; Item then picks one chapter's LevelManager and
 * Slots turns its visible slots into tuples that can be compared. Chapters and stages count from
 * zero here. A slot carries its stage's data, which goes to the static LevelInfo when the slot is
 * clicked.
 */
using Fennomir.Engine.Storage;
using Fennomir.Game.Content;
using Fennomir.Game.Data;
using Fennomir.Game.Menus;
using Fennomir.Game.Scenes;

namespace Fennomir.Game.Tests.Menus;

[Collection("game")]
public class ChapterListTests
{
    /// <summary>
    /// The counts belong to the stages of the reached chapter in order, and stages without a count
    /// stay unset in the store. The save must be complete before the driver is made, since the
    /// driver starts the game on it.
    /// </summary>
    static PooledScrollRect Open(int chapter, params int[] counts)
    {
        var store = new MemoryKeyValueStore();
        store.SetInt("chapter", chapter);
        for (int i = 0; i < counts.Length; i++) store.SetInt(SavedKeys.LevelNumKey(i), counts[i]);
        var d = new GameDriver(store);
        d.Frame();
        d.Open(SceneIndex.ChapterList);
        d.Advance(0.5f);
        return GameObject.Find("ChapterList").GetComponent<PooledScrollRect>();
    }

    /// <summary>
    /// The list is pooled, so a chapter can be found only while a virtual item stands for it;
    /// otherwise First throws. A test may have to scroll first.
    /// </summary>
    static LevelManager Item(PooledScrollRect list, int chapter) =>
        list.virtualItems.First(v => v.index == chapter).gameObject.GetComponent<LevelManager>();

    /// <summary>Per shown slot: counter text or null when hidden, completed, masked, clickable.</summary>
    static (string Counter, bool Done, bool Masked, bool Clickable)[] Slots(LevelManager m) =>
        Enumerable.Range(0, m.levelItemArr.Length)
            .Where(j => m.levelItemArr[j].GameObject.ActiveSelf)
            .Select(j => (m.itemCouterTextGoArr[j].ActiveSelf ? m.itemCouterTextGoArr[j].GetComponent<Text>().Value : null,
                m.itemCompletedImageGoArr[j].ActiveSelf, m.itemMaskGoArr[j].ActiveSelf, m.itemButtonArr[j].Interactable))
            .ToArray();

    [Fact]
    public void TheFirstChapterShowsItsCountersAndTheNextOneItsThreeLockedSlots()
    {
        var list = Open(0, 3, 0);
        var first = Item(list, 0);
        Assert.Equal(GameData.levelData[0][0][0], first.levelText.Value);
        Assert.Equal([("3/5", false, false, true), ("0/5", false, false, true)], Slots(first));

        var second = Item(list, 1);
        Assert.Equal(Enumerable.Repeat(("0/5", false, true, false), 3), Slots(second));
        Assert.False(second.levelItemArr[3].GameObject.ActiveSelf);
        // The first chapter's two stages take names 0 and 1, so the second chapter begins at name
        // 2.
        Assert.Equal(GameData.stageName[2], second.itemTextArr[0].Value);
        Assert.Equal(GameDataManager._instance.iconDictionary[GameData.stageName[2]], second.itemIconArr[0].Sprite);
    }

    [Fact]
    public void FinishedChaptersShowMarksAndCarryTheReachedChaptersCounts()
    {
        var list = Open(7, 5, 2, 0, 4, 1);
        var item7 = Item(list, 7);
        // A stage with 5 of 5 hides its counter, hence the null, and shows the completed mark
        // instead, but can still be clicked.
        Assert.Equal([(null, true, false, true), ("2/5", false, false, true), ("0/5", false, false, true), ("4/5", false, false, true), ("1/5", false, false, true)], Slots(item7));
        Assert.Equal([5, 2, 0, 4, 1], LevelInfo.levelNumArr);
        Assert.Equal(Enumerable.Repeat(("0/5", false, true, false), 5), Slots(Item(list, 8)));

        var slot = Item(list, 7).levelItemArr[3];
        // The last value is the stage's place among all stages. The first chapter has two and the
        // next six have five each, so chapter 7 starts at 2 + 30 = 32 = 5 × 7 - 3, and its stage 3
        // is number 35.
        Assert.Equal((4, 4, 7, 3, 4, 5 * 7 - 3 + 3), (slot.x, slot.y, slot.chapterNum, slot.stageNum, slot.levelNum, slot.themeStrIndex));
        Assert.Same(GameData.definiteLevelData[slot.themeStrIndex], slot.levelStrArr);
        // Entry 0 of a chapter holds its title, so the answers of stage 3 are entry 4.
        Assert.Same(GameData.levelData[7][4], slot.levelAnswerStrArr);
    }

    /// <summary>
    /// The saved counters describe the reached chapter, 3. A slot of the finished chapter 2 still
    /// carries the counter of its position, here 3, although it shows as complete; the level choose
    /// screen treats a chapter below the reached one as solved whatever the count.
    /// </summary>
    [Fact]
    public void AFinishedChaptersSlotCarriesTheSavedCountOfItsPosition()
    {
        var store = new MemoryKeyValueStore();
        store.SetInt("chapter", 3);
        store.SetInt("level2Num", 3);
        var d = new GameDriver(store);
        d.Frame();
        d.Open(SceneIndex.ChapterList);
        d.Advance(0.5f);
        var list = GameObject.Find("ChapterList").GetComponent<PooledScrollRect>();
        // The pointer is put over the list before the wheel turns, and two seconds let the
        // scrolling end before chapter 2 is looked up.
        d.PointerMove(new Vector2(540, 900));
        d.Wheel(3);
        d.Advance(2);
        var two = Item(list, 2);
        Assert.Equal(Enumerable.Repeat(((string)null, true, false, true), 5), Slots(two));
        Assert.Equal(3, two.levelItemArr[1].levelNum);
    }

    [Fact]
    public void AChapterItemBuiltAgainIsRefilledWhole()
    {
        var list = Open(1, 1, 1, 1, 1, 1);
        var init = GameObject.Find("ChapterListCanvas").GetComponent<LevelInit>();
        var one = Item(list, 1).GameObject;
        // Chapter 1 hides its fifth slot. A reused item keeps that state, so filling it again has
        // to switch slots on as well as off.
        Assert.False(Item(list, 1).levelItemArr[4].GameObject.ActiveSelf);
        // The item of chapter 1 reused for chapter 2 shows its five slots again.
        Assert.Same(one, init.InitUI(2, one));
        Assert.True(one.GetComponent<LevelManager>().levelItemArr[4].GameObject.ActiveSelf);
        Assert.Equal(GameData.levelData[2][0][0], one.GetComponent<LevelManager>().levelText.Value);
        // Chapters run from 0 to 33. For an index just outside, InitUI gives null instead of an
        // item.
        Assert.Null(init.InitUI(34, null));
        Assert.Null(init.InitUI(-1, null));
    }

    /// <summary>
    /// The value 7 is not a defined kind, and a target of -1 stands for no scene.
    /// </summary>
    [Theory]
    [InlineData(GameType.Special, SceneIndex.DailyBoard)]
    [InlineData((GameType)7, -1)]
    public void ASlotsKindDecidesWhereItLeadsOrThatItLeadsNowhere(GameType kind, int target)
    {
        var list = Open(0);
        var slot = Item(list, 0).levelItemArr[0];
        slot.gameType = kind;
        slot.levelPermutationData = "abcd";
        slot.levelAnswerData = ["abcd"];
        slot.specialLevelIndex = 12;
        int loads = SceneManager.LoadCount;
        slot.OnLevelItemClickListener();
        // The scene does not change within the click itself, so half a second passes before the
        // load count and the active scene are checked.
        EngineRuntime.Current.Tick(0.5f, default);
        if (target < 0)
        {
            Assert.Equal(loads, SceneManager.LoadCount);
            // A kind that leads nowhere must also leave LevelInfo untouched, or the next board
            // would open with the wrong kind.
            Assert.Equal(GameType.Normal, LevelInfo.gameType);
            return;
        }
        Assert.Equal(target, SceneManager.ActiveSceneIndex);
        Assert.Equal((GameType.Special, "abcd", 12), (LevelInfo.gameType, LevelInfo.levelPermutationData, LevelInfo.specialLevelIndex));
    }
}
