using Fennomir.Engine.UI;

namespace Fennomir.Engine.Tests.UI;

/// <summary>
/// A press that closes an overlay is the overlay's alone: the second press of a double-click, a burst of clicks or a
/// press held through the close reach nothing of what lay under it, until the pointer is released and a double-click
/// interval has passed.
/// </summary>
[Collection("engine")]
public class OverlayPressTests
{
    static readonly Vector2 Middle = new(540, 960);
    // The engine's frames in these tests are 1/60 s: a press of about 60 ms, 100 ms between presses.
    const int HoldFrames = 3, GapFrames = 6;
    static readonly int IntervalFrames = (int)Math.Ceiling(EventSystem.DoubleClickSeconds * 60) + 1;

    sealed class PressLog : Behaviour, IPointerDownHandler, IPointerClickHandler, IPointerEnterHandler
    {
        public readonly List<string> Heard = new();
        public void OnPointerDown(PointerEventData e) => Heard.Add("down");
        public void OnPointerClick(PointerEventData e) => Heard.Add("click");
        public void OnPointerEnter(PointerEventData e) => Heard.Add("enter");
    }

    public enum Closing { Deactivated, Destroyed, FadedOut }

    /// <summary>A full-window element that logs what reaches it, and over it an overlay whose middle button closes it.</summary>
    sealed class Scene
    {
        public readonly EngineFixture F = new();
        public readonly PressLog Under;
        public readonly GameObject Overlay;
        public readonly RectTransform Canvas;

        public Scene(Closing closing = Closing.Deactivated)
        {
            Canvas = Fennomir.Engine.UI.Canvas.Create("c").Transform;
            Under = Full("under", Canvas).AddComponent<PressLog>();
            Overlay = Full("overlay", Canvas);
            Overlay.AddComponent<Overlay>();
            var close = new GameObject("close", Overlay.Transform);
            close.Transform.SizeDelta = new Vector2(300, 120);
            close.AddComponent<Image>();
            close.AddComponent<Button>().OnClick.AddListener(() => Close(closing));
            F.Frame();
        }

        public void Close(Closing closing)
        {
            switch (closing)
            {
                case Closing.Deactivated: Overlay.SetActive(false); break;
                case Closing.Destroyed: EngineObject.Destroy(Overlay); break;
                case Closing.FadedOut: Overlay.AddComponent<CanvasGroup>().Alpha = 0; break;
            }
        }

        public static GameObject Full(string name, RectTransform parent)
        {
            var go = new GameObject(name, parent);
            go.Transform.Stretch();
            go.AddComponent<Image>();
            return go;
        }

        /// <summary>Clicks in the middle as a person's quick clicks come: held about 60 ms, about 100 ms apart.</summary>
        public void Clicks(int count)
        {
            for (int i = 0; i < count; i++)
            {
                if (i > 0) F.Frames(GapFrames);
                F.Down(Middle);
                F.Frames(HoldFrames);
                F.Up();
            }
        }
    }

    [Theory]
    [InlineData(Closing.Deactivated, 2)]
    [InlineData(Closing.Destroyed, 2)]
    [InlineData(Closing.FadedOut, 2)]
    [InlineData(Closing.Deactivated, 6)]
    public void QuickClicksOnACloseButtonReachNothingUnderItUntilAnIntervalHasPassed(Closing closing, int clicks)
    {
        var scene = new Scene(closing);
        scene.Clicks(clicks);
        Assert.Empty(scene.Under.Heard);

        scene.F.Frames(IntervalFrames);
        scene.Clicks(1);
        Assert.Equal(["enter", "down", "click"], scene.Under.Heard);
    }

    [Fact]
    public void APressHeldThroughTheCloseReachesNothingAndTheNextWaitsForAnIntervalAfterItsRelease()
    {
        var scene = new Scene();
        scene.F.Down(new Vector2(540, 300)); // on the overlay, beside its button
        scene.Close(Closing.Deactivated);    // as the back key would close it
        scene.F.Frame();
        scene.F.Move(Middle);
        scene.F.Frames(60);
        scene.F.Up();
        scene.Clicks(1);
        Assert.Empty(scene.Under.Heard);

        scene.F.Frames(IntervalFrames);
        scene.Clicks(1);
        Assert.Equal(["enter", "down", "click"], scene.Under.Heard);
    }

    /// <summary>Closed by the back key or by the game itself: the press before it was not what closed it.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnOverlayClosedWithoutAQuickPressOfItsOwnLeavesTheNextPressAlone(bool pressedOnItLongBefore)
    {
        var scene = new Scene();
        if (pressedOnItLongBefore)
        {
            scene.F.Down(new Vector2(540, 300));
            scene.F.Up();
            scene.F.Frames(IntervalFrames);
        }
        else
        {
            scene.Overlay.SetActive(false);
            scene.F.Frame();
            scene.Clicks(1);
            scene.Overlay.SetActive(true);
            scene.F.Frame();
            scene.Under.Heard.Clear();
        }
        scene.Close(Closing.Deactivated);
        scene.F.Frame();
        scene.Clicks(1);
        Assert.Equal(["enter", "down", "click"], scene.Under.Heard);
    }

    [Fact]
    public void AnOverlayShownAfterTheCloseTakesAPressAtOnce()
    {
        var scene = new Scene();
        var next = Scene.Full("next", scene.Canvas);
        next.AddComponent<Overlay>();
        next.SetActive(false);
        var nextLog = next.AddComponent<PressLog>();

        scene.Clicks(1);
        next.SetActive(true); // a second dialog asks at once
        scene.F.Frames(GapFrames);
        scene.F.Down(Middle);
        scene.F.Up();
        Assert.Equal(["enter", "down", "click"], nextLog.Heard);
    }
}
