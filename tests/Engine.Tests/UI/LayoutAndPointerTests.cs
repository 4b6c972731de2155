/*
 * Checks where UI rectangles end up and which pointer events reach them, on a canvas whose centre
 * lies at (540, 960) with y growing upwards. Each test constructs the fixture before its canvas,
 * builds elements with Box, and runs a frame or a forced canvas update where a layout group or
 * pointer input is involved. Pointer tests then send Down, Move, Up and Wheel through the fixture
 * and look at logs, counters or the content's position.
 */
using Fennomir.Engine.UI;

namespace Fennomir.Engine.Tests.UI;

[Collection("engine")]
public class LayoutAndPointerTests
{
    /// <summary>
    /// The size is given as SizeDelta, which equals the real size only while the anchors meet in
    /// one point; stretching or a layout group changes it afterwards.
    /// </summary>
    static RectTransform Box(string name, RectTransform parent, Vector2 size)
    {
        var go = new GameObject(name, parent);
        go.Transform.SizeDelta = size;
        go.AddComponent<Image>();
        return go.Transform;
    }

    [Fact]
    public void AnchoredRectanglesFollowTheirParent()
    {
        // Only the construction is needed: no frame runs in this test, so the transforms must give
        // up-to-date values as soon as they are set.
        _ = new EngineFixture();
        var canvas = Canvas.Create("c");
        var panel = Box("panel", canvas.Transform, new Vector2(400, 200));
        panel.AnchoredPosition = new Vector2(100, 50);
        // The canvas centre (540, 960) plus the anchored offset (100, 50).
        Assert.Equal(new Vector3(640, 1010, 0), panel.Position);

        // Stretched with insets: offsets are the edge distances.
        var fill = Box("fill", panel, Vector2.Zero);
        fill.Stretch(10, 20, 30, 40);
        // Width 400 - 10 - 30 = 360, height 200 - 20 - 40 = 140.
        Assert.Equal(new Vector2(360, 140), fill.Size);
        Assert.Equal(new Vector2(10, 20), fill.OffsetMin);
        Assert.Equal(new Vector2(-30, -40), fill.OffsetMax);
        Span<Vector3> corners = stackalloc Vector3[4];
        fill.GetWorldCorners(corners);
        // The panel spans x 440 to 840 and y 910 to 1110. Corner 0 is the lower left, (440 + 10,
        // 910 + 20), and corner 2 the upper right, (840 - 30, 1110 - 40).
        Assert.Equal(new Vector3(450, 930, 0), corners[0]);
        Assert.Equal(new Vector3(810, 1070, 0), corners[2]);

        // Top-anchored child with a top pivot sits at the parent's top edge.
        var top = Box("top", panel, new Vector2(100, 50));
        top.SetAnchors(new Vector2(0.5f, 1), new Vector2(0.5f, 1));
        top.Pivot = new Vector2(0.5f, 1);
        Assert.Equal(1110f, top.Position.Y);
        top.Position = new Vector3(600, 1000, 0); // world setter round-trips
        Assert.Equal(new Vector3(600, 1000, 0), top.Position);
    }

    [Fact]
    public void GridPlacesCellsRowByRowAndVerticalStacksAndFits()
    {
        var f = new EngineFixture();
        var canvas = Canvas.Create("c");
        var grid = Box("grid", canvas.Transform, new Vector2(330, 500));
        var g = grid.GameObject.AddComponent<GridLayoutGroup>();
        g.CellSize = new Vector2(100, 100);
        g.Spacing = new Vector2(10, 10);
        // The cells start at 1 by 1, so the size checked below can only come from the grid.
        var cells = Enumerable.Range(0, 4).Select(i => Box("cell" + i, grid, Vector2.One)).ToArray();
        f.Frame();
        // Three columns fit: 3 * 100 + 2 * 10 = 320 <= 330.
        Assert.Equal(new Vector2(100, 100), cells[0].Size);
        Assert.Equal(cells[0].Position.Y, cells[2].Position.Y);
        // A step is 100 + 10 = 110, so the third cell lies two steps to the right and the fourth
        // opens a row one step lower.
        Assert.Equal(cells[0].Position.X + 220, cells[2].Position.X);
        Assert.Equal(cells[0].Position.Y - 110, cells[3].Position.Y);

        var list = Box("list", canvas.Transform, new Vector2(300, 10));
        list.Pivot = new Vector2(0.5f, 1);
        var v = list.GameObject.AddComponent<VerticalLayoutGroup>();
        v.Spacing = 20;
        v.FitHeightToContent = true;
        v.Padding = new Padding(0, 0, 5, 5);
        var items = new[] { Box("a", list, new Vector2(1, 100)), Box("b", list, new Vector2(1, 50)) };
        Canvas.ForceUpdateCanvases();
        // Padding 5, items 100 and 50 with 20 between them, padding 5: 180, in place of the
        // starting height of 10.
        Assert.Equal(180f, list.Height);
        Assert.Equal(300f, items[1].Width);
        // With the pivot at the top, the list's position is its top edge. The last 25 is half of
        // the second item's height, since that item's pivot is in its middle.
        Assert.Equal(list.Position.Y - 5 - 100 - 20 - 25, items[1].Position.Y);
    }

    sealed class EnterLog : Behaviour, IPointerEnterHandler
    {
        /// <summary>
        /// Shared by both elements so that their entries form one sequence; being static it
        /// outlives a test, which therefore starts with a new list.
        /// </summary>
        public static List<string> Entered = new();
        public void OnPointerEnter(PointerEventData e) => Entered.Add(Name);
    }

    [Fact]
    public void EnterFiresOnTouchDownAndWhileDraggingAcrossElementsOnly()
    {
        var f = new EngineFixture();
        EnterLog.Entered = new();
        var canvas = Canvas.Create("c");
        var a = Box("a", canvas.Transform, new Vector2(100, 100));
        // This box covers x 290 to 390 and b covers 490 to 590, so 340 hits a, 440 neither and 540
        // b.
        a.AnchoredPosition = new Vector2(-200, 0);
        var b = Box("b", canvas.Transform, new Vector2(100, 100));
        a.GameObject.AddComponent<EnterLog>();
        b.GameObject.AddComponent<EnterLog>();
        f.Frame();

        f.Move(new Vector2(540, 960)); // hovering over b without a press: nothing
        Assert.Empty(EnterLog.Entered);
        f.Down(new Vector2(340, 960));
        Assert.Equal(["a"], EnterLog.Entered);
        f.Move(new Vector2(440, 960)); // gap
        f.Move(new Vector2(540, 960));
        f.Move(new Vector2(545, 965)); // still on b: no repeat
        Assert.Equal(["a", "b"], EnterLog.Entered);
        f.Up();
        f.Move(new Vector2(340, 960));
        Assert.Equal(["a", "b"], EnterLog.Entered);
    }

    [Fact]
    public void ButtonClicksOnReleaseOverItselfOnly()
    {
        var f = new EngineFixture();
        var canvas = Canvas.Create("c");
        var box = Box("btn", canvas.Transform, new Vector2(200, 100));
        var button = box.GameObject.AddComponent<Button>();
        int clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        f.Frame();
        f.Down(new Vector2(540, 960));
        f.Up();
        f.Down(new Vector2(540, 960));
        // The button covers x 440 to 640 and y 910 to 1010, so this release is outside it and must
        // not click. The third press finds it not interactable, which leaves one click.
        f.Move(new Vector2(900, 100));
        f.Up();
        button.Interactable = false;
        f.Down(new Vector2(540, 960));
        f.Up();
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// Counts the calls and passes them on to the base, without which the content would not follow
    /// the drag properly.
    /// </summary>
    sealed class DragLog : ScrollRect
    {
        public int Begins, Ends;
        public override void OnBeginDrag(PointerEventData e) { Begins++; base.OnBeginDrag(e); }
        public override void OnEndDrag(PointerEventData e) { Ends++; base.OnEndDrag(e); }
    }

    [Fact]
    public void ScrollViewDragsItsContentWithBeginAndEndAndSpringsBack()
    {
        var f = new EngineFixture();
        var canvas = Canvas.Create("c");
        var view = Box("view", canvas.Transform, new Vector2(600, 800));
        view.GameObject.AddComponent<RectMask>();
        var content = new GameObject("content", view).Transform;
        // Anchors and pivot at the top make AnchoredPosition.Y zero when scrolled to the top, and
        // growing as the content moves up.
        content.SetAnchors(new Vector2(0, 1), new Vector2(1, 1));
        content.Pivot = new Vector2(0.5f, 1);
        content.SizeDelta = new Vector2(0, 2000);
        var scroll = view.GameObject.AddComponent<DragLog>();
        scroll.Content = content;
        f.Frame();
        Assert.Equal(1f, scroll.VerticalNormalizedPosition, 3);

        f.Down(new Vector2(540, 960));
        f.Move(new Vector2(540, 1000));
        f.Move(new Vector2(540, 1260));
        Assert.Equal(1, scroll.Begins);
        Assert.True(content.AnchoredPosition.Y > 200);
        f.Up();
        Assert.Equal(1, scroll.Ends);

        // Pulled down past the top: it springs back.
        f.Down(new Vector2(540, 960));
        f.Move(new Vector2(540, 600));
        // These 760 units down outweigh the 300 up of the first drag, so the release comes with
        // the content beyond its top.
        f.Move(new Vector2(540, 200));
        f.Up();
        f.Frames(120);
        Assert.Equal(0f, content.AnchoredPosition.Y, 1);

        // The last drag left the pointer at y 200, below the view, which spans 560 to 1360; it has
        // to be over the view again for the wheel.
        f.Move(new Vector2(540, 960));
        f.Wheel(-1); // wheel down: content moves up
        f.Frames(60);
        Assert.True(content.AnchoredPosition.Y > 100);
    }
}
