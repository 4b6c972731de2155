using System.Numerics;
using Fennomir.Engine.Core;
using Fennomir.Engine.UI;

namespace Fennomir.Engine.Ads;

/// <summary>
/// A full-window sample advert with a countdown and a close button. When the countdown runs out it says so and
/// reports the advert watched; closing (the button or the back key) reports whether that had happened.
/// </summary>
internal sealed class SampleAdvertCard : Modal
{
    public const string RootName = "SampleAdvert";
    public const string CloseName = "SampleAdvertClose";

    float remaining;
    bool watchedToEnd;
    bool closed;
    string finishedText;
    string runningText;
    Action watched;
    Action<bool> onClosed;
    Text countdown;

    /// <summary>
    /// Shows an advert of <paramref name="seconds"/>; <paramref name="watched"/> (may be null) runs when it has been
    /// watched to the end, <paramref name="closed"/> when the player closes it, with whether that had happened.
    /// </summary>
    public static void Show(string caption, bool rewarded, float seconds, string finishedText, Action watched, Action<bool> closed)
    {
        var (root, card) = SampleOverlay.Modal(RootName, new Vector2(900, 1240));
        SampleOverlay.Header(card, "Sample advert");
        SampleOverlay.Label(card, "Caption", caption, 44, SampleOverlay.Muted)
            .Transform.Stretch(40, 1240 - 170 - 110, 40, 190);
        var screen = SampleOverlay.Panel(card, "Screen", SampleOverlay.Screen, raycast: false);
        SampleOverlay.Place(screen.Transform, new Vector2(0.5f, 1), new Vector2(0, -320), new Vector2(800, 480));
        SampleOverlay.Label(screen.Transform, "Body", "This stands in for a real advert. No advert network is contacted.", 46, SampleOverlay.Ink)
            .Transform.Stretch(50, 40, 50, 40);
        var countdown = SampleOverlay.Label(card, "Countdown", "", 60, SampleOverlay.Ink, bold: true);
        SampleOverlay.Place(countdown.Transform, new Vector2(0.5f, 0), new Vector2(0, 250), new Vector2(800, 90));
        var ad = root.AddComponent<SampleAdvertCard>();
        SampleOverlay.Button(card, CloseName, "Close", SampleOverlay.Action, new Vector2(0.5f, 0), new Vector2(0, 70), new Vector2(440, 130), ad.Close);
        ad.remaining = Math.Max(0, seconds);
        ad.runningText = rewarded ? "Reward in {0} s · closing early gives none" : "Advert ends in {0} s";
        ad.finishedText = finishedText;
        ad.watched = watched;
        ad.onClosed = closed;
        ad.countdown = countdown;
        ad.Refresh();
    }

    protected override void Update()
    {
        if (watchedToEnd) return;
        remaining -= Time.UnscaledDeltaTime;
        Refresh();
    }

    void Refresh()
    {
        if (remaining > 0)
        {
            countdown.Value = string.Format(runningText, (int)MathF.Ceiling(remaining));
            return;
        }
        watchedToEnd = true;
        countdown.Value = finishedText;
        watched?.Invoke();
    }

    public override void Back() => Close();

    void Close()
    {
        if (closed) return;
        closed = true;
        Destroy(GameObject);
        onClosed(watchedToEnd);
    }
}
