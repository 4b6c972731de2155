/*
 * Checks the recycling scroll list, both as the game's chapter list and as a small list of two
 * tall items. OpenList starts the game with a saved chapter and returns the live list; Wheel and
 * pointer moves then scroll it. The list asks CreateItemCallback for an item by index, passing a
 * pooled object or null, and a null answer marks an end. Tests follow virtualItems, the items now
 * in the list in order, together with pool, FirstGo and maxIndex, which is -1 until the end is
 * found and then one past the last index.
 */
using Fennomir.Engine.Rendering;
using Fennomir.Engine.Storage;
using Fennomir.Game.Menus;
using Fennomir.Game.Scenes;

namespace Fennomir.Game.Tests.Menus;

[Collection("game")]
public class PooledScrollRectTests
{
    static readonly Vector2 ListMiddle = new(540, 900);

    /// <summary>The chapter list opened with the given reached chapter.</summary>
    static (GameDriver Driver, PooledScrollRect List) OpenList(int chapter)
    {
        var store = new MemoryKeyValueStore();
        // The chapter has to be in the store before the driver starts the game, because the list
        // chooses its first item from the saved value.
        store.SetInt("chapter", chapter);
        var d = new GameDriver(store);
        d.Frame();
        d.Open(SceneIndex.ChapterList);
        d.Advance(0.5f);
        return (d, GameObject.Find("ChapterList").GetComponent<PooledScrollRect>());
    }

    static int[] Shown(PooledScrollRect list) => list.virtualItems.Select(v => v.index).ToArray();

    /// <summary>
    /// Throws when the index is not in the list, so a test that expects a missing item fails here
    /// instead of going on with null.
    /// </summary>
    static GameObject ItemOf(PooledScrollRect list, int index) => list.virtualItems.First(v => v.index == index).gameObject;

    /// <summary>Flings the list with the wheel and lets it come to rest.</summary>
    static void Wheel(GameDriver d, float notches, int times)
    {
        d.PointerMove(ListMiddle);
        for (int i = 0; i < times; i++)
        {
            d.Wheel(notches);
            d.Advance(0.4f);
        }
        d.Advance(2);
    }

    [Fact]
    public void TheListOpensAtTheReachedChapterAndAddsTheNextOnesBelow()
    {
        var (_, list) = OpenList(5);
        var shown = Shown(list);
        Assert.Equal(5, shown[0]);
        // The indices must run on from 5 without a gap or a repeat, however many items the view
        // needs.
        Assert.Equal(Enumerable.Range(5, shown.Length), shown);
        Assert.True(shown.Length >= 2);
        Assert.Equal(0, list.contentRectTransform.AnchoredPosition.Y);
        // The content reaches at least 300 units below the view, and its children are in list order.
        Assert.True(list.contentRectTransform.OffsetMin.Y <= -300);
        // Inactive children are left out because parked items may remain in the hierarchy; the
        // active ones must match virtualItems in order as well as in number.
        var active = list.Content.Children.Where(c => c.GameObject.ActiveSelf).Select(c => c.GameObject).ToArray();
        Assert.Equal(list.virtualItems.Select(v => v.gameObject), active);
    }

    /// <summary>
    /// Adding an item above pushes the others down in the layout, so the list must shift its
    /// content by the same amount or chapter 5 would jump under the finger. The drag covers 40
    /// steps of 8 units, 320 in all.
    /// </summary>
    [Fact]
    public void PullingDownAddsTheChapterAboveWithoutAJumpAndTheDragGoesOn()
    {
        var (d, list) = OpenList(5);
        var five = ItemOf(list, 5);
        var pointer = ListMiddle;
        d.PointerDown(pointer);
        float before = five.Transform.WorldRect.YMax;
        bool added = false;
        for (int step = 0; step < 40; step++)
        {
            pointer.Y -= 8;
            d.PointerMove(pointer);
            float now = five.Transform.WorldRect.YMax;
            // The chapter under the finger follows it, apart from the edge's rubber band before the add.
            Assert.InRange(now - before, -8 - 20, -8 + 20);
            // The flag still holds the result of the steps before this one, so the step that adds
            // chapter 4 gets the loose tolerance of 20 and the exact check starts with the next.
            if (added) Assert.Equal(-8, now - before, 0.01f);
            before = now;
            added |= list.virtualItems.First.Value.index == 4;
        }
        d.PointerUp();
        Assert.True(added, "chapter 4 was added above");
        Assert.False(list.isDragging);
    }

    [Fact]
    public void TheEndOfTheListIsFoundOnceAndNothingIsAddedBelowTheLastChapter()
    {
        var (d, list) = OpenList(29);
        // Chapter 29 is far enough from the end that opening the list has not yet asked for a
        // missing item.
        Assert.Equal(-1, list.maxIndex);
        Wheel(d, -3, 12);
        // Index 34 is the first with no item, so the last chapter is 33. Further scrolling down
        // must leave that unchanged.
        Assert.Equal(34, list.maxIndex);
        Assert.Equal(33, list.virtualItems.Last.Value.index);
        Wheel(d, -3, 3);
        Assert.Equal(33, list.virtualItems.Last.Value.index);
    }

    [Fact]
    public void WithEveryChapterFinishedTheListOpensAtTheLastChapter()
    {
        // A saved 34 is one past the last index. The list meets the end while opening and falls
        // back to 33.
        var (d, list) = OpenList(34);
        Assert.Equal(34, list.maxIndex);
        Assert.Equal(33, list.virtualItems.First.Value.index);
        // Pulling down brings the earlier chapters.
        d.Trace(ListMiddle, ListMiddle - new Vector2(0, 400));
        d.Advance(1);
        Assert.Equal(32, list.virtualItems.First.Value.index);
    }

    /// <summary>
    /// The rows run from just past the end to the largest int, where adding one to the index would
    /// overflow. Stepping back one chapter per frame would also fail, as the end must be found
    /// within a few frames.
    /// </summary>
    [Theory]
    [InlineData(40)]
    [InlineData(1000)]
    [InlineData(int.MaxValue)]
    public void ASavedChapterFarPastTheLastOpensTheListAtTheLastChapterWithinAFewFrames(int chapter)
    {
        var store = new MemoryKeyValueStore();
        store.SetInt("chapter", chapter);
        var d = new GameDriver(store);
        d.Frame();
        d.Open(SceneIndex.ChapterList);
        var list = GameObject.Find("ChapterList").GetComponent<PooledScrollRect>();
        d.Frame(); // the second miss finds the end
        d.Frame();
        Assert.Equal(34, list.maxIndex);
        Assert.Equal(33, list.virtualItems.First.Value.index);
        // The items the search made wait in the pool, inactive; the list shows only the chapters from the last up.
        Assert.All(list.pool, go => Assert.False(go.ActiveSelf));
        d.Trace(ListMiddle, ListMiddle - new Vector2(0, 400));
        d.Advance(1);
        Assert.Equal(32, list.virtualItems.First.Value.index);
    }

    [Fact]
    public void TheWheelScrollsTheChapterListBothWays()
    {
        var (d, list) = OpenList(10);
        Wheel(d, -2, 2);
        // The smallest index shown is compared, so chapter 10 itself must have been scrolled out
        // and removed from the list.
        Assert.True(Shown(list).Min() > 10, "wheel down shows later chapters");
        Wheel(d, 2, 6);
        Assert.True(Shown(list).Min() < 10, "wheel up shows earlier chapters");
    }

    [Fact]
    public void IndexOneIsAlwaysMadeNewWhileItsParkedObjectServesLaterIndices()
    {
        var (d, list) = OpenList(3);
        var calls = new List<(int Index, GameObject Pooled, GameObject Made)>();
        // The game's own factory is kept before the callback is replaced; the wrapper passes each
        // request on to it unchanged and records what went in and came out.
        var factory = list.CreateItemCallback;
        list.CreateItemCallback = (i, pooled) =>
        {
            var made = factory(i, pooled);
            calls.Add((i, pooled, made));
            return made;
        };
        // Scrolls up from chapter 3 to the very top, which makes index 1 for the first time and
        // records it.
        Wheel(d, 3, 4);
        Assert.Equal(0, list.virtualItems.First.Value.index);
        var firstOne = ItemOf(list, 1);
        Wheel(d, -3, 6);
        Assert.DoesNotContain(list.virtualItems, v => v.index <= 1);
        // Once scrolled away, the object made for index 1 is either waiting in the pool or has
        // already been handed out for an index of 2 or more.
        Assert.True(list.pool.Contains(firstOne) || calls.Any(c => c.Index >= 2 && c.Pooled == firstOne));
        Assert.NotNull(list.FirstGo);
        Wheel(d, 3, 8);
        Assert.Equal(0, list.virtualItems.First.Value.index);

        var ones = calls.Where(c => c.Index == 1).ToArray();
        // Index 1 is made once on each trip to the top. Both requests come with no pooled object,
        // so the second yields a new object even though the first still exists.
        Assert.Equal(2, ones.Length);
        Assert.All(ones, c => Assert.Null(c.Pooled));
        Assert.NotSame(firstOne, ItemOf(list, 1));
        Assert.All(calls.Where(c => c.Pooled != null && c.Index >= 1), c => Assert.NotEqual(0, c.Index));
        Assert.All(calls.Where(c => c.Index == 0 && c.Pooled != null), c => Assert.Equal(2, c.Made.GetComponent<LevelManager>().levelItemArr.Length));
    }

    /// <summary>
    /// Recycling must stop when just two items are left, whatever the scroll position; otherwise a
    /// short list would lose items it cannot do without.
    /// </summary>
    [Fact]
    public void WithTwoShownItemsNothingIsParked()
    {
        var d = new GameDriver();
        d.Frame();
        PooledScrollRect list = null;
        d.Runtime.RegisterScene(90, () => list = TallList(2));
        d.Open(90);
        d.Advance(0.2f);
        Assert.Equal([0, 1], Shown(list));
        Assert.Equal(2, list.maxIndex);
        // The two items are 1000 units tall each, so 2500 and 5000 lie beyond their whole height
        // and -2000 lies beyond the other end.
        foreach (float y in new[] { 2500f, 5000f, -2000f, 0f })
        {
            list.SetContentAnchoredPos(0, y);
            d.Frame();
            Assert.Equal([0, 1], Shown(list));
            Assert.Empty(list.pool);
            Assert.Null(list.FirstGo);
        }
    }

    /// <summary>A list of <paramref name="count"/> items, two of them about the view.</summary>
    static PooledScrollRect TallList(int count)
    {
        var canvas = Canvas.Create("ListCanvas").Transform;
        var view = new GameObject("View", canvas).Transform;
        view.Stretch();
        view.GameObject.AddComponent<Image>().Color = Color.Clear;
        var content = new GameObject("Content", view).Transform;
        content.SetAnchors(Vector2.Zero, Vector2.One);
        // With the pivot at the top edge, the content grows downwards as items are added and the
        // first item keeps its place.
        content.Pivot = new Vector2(0.5f, 1);
        content.OffsetMin = content.OffsetMax = Vector2.Zero;
        content.GameObject.AddComponent<VerticalLayoutGroup>().FitHeightToContent = true;
        var list = view.GameObject.AddComponent<PooledScrollRect>();
        list.Content = content;
        list.CreateItemCallback = (i, pooled) =>
        {
            // Null tells the list that there is no item at this index; it must be returned on both
            // sides of the range for both ends to be found.
            if (i < 0 || i >= count) return null;
            var item = pooled ?? new GameObject("Item" + i, canvas);
            item.Transform.SizeDelta = new Vector2(0, 1000);
            return item;
        };
        return list;
    }
}
