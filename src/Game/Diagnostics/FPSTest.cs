using System.Globalization;

namespace Fennomir.Game.Diagnostics;

/// <summary>Writes the measured frame rate, with the highest and the lowest seen so far, into a label every frame.</summary>
public sealed class FPSTest : Behaviour
{
    public FPS fps;
    public Text text;
    public float maxFPS;
    public float minFPS = 1000;

    protected override void Start()
    {
        fps = new FPS();
        fps.Init();
    }

    // Shown again after being hidden: the hidden time is no interval of this counter.
    protected override void OnEnable() => fps?.Init();

    protected override void Update()
    {
        fps.Update();
        if (fps._FPS > maxFPS) maxFPS = fps._FPS;
        // No interval has closed yet while the rate is 0: that is no minimum.
        if (fps._FPS < minFPS && fps._FPS != 0) minFPS = fps._FPS;
        text.Value = Format(fps._FPS) + " maxFPS : " + Format(maxFPS) + " minFPS : " + Format(minFPS);
    }

    static string Format(float value) => value.ToString("G7", CultureInfo.CurrentCulture);
}
