using Fennomir.Engine.Ads;

namespace Fennomir.Engine.Tests.Ads;

/// <summary>Presses the stand-ins' overlay buttons as a player would.</summary>
internal static class OverlayClicks
{
    public static bool Showing(string name) => GameObject.Find(name) != null;

    public static void Click(EngineFixture f, string name)
    {
        f.Frame(); // lays the overlay out
        var go = GameObject.Find(name) ?? throw new InvalidOperationException($"Nothing named {name} is showing");
        f.Down(go.Transform.WorldRect.Center);
        f.Up();
    }

    public static void CloseAdvert(EngineFixture f) => Click(f, SampleAdvertCard.CloseName);

    /// <summary>Whether the banner strip of the network with this caption is drawn.</summary>
    public static bool BannerShowing(string caption) =>
        GameObject.Find(SampleBannerStrip.NameFor(caption))?.Transform.Find("Face").GameObject.ActiveSelf == true;
}
