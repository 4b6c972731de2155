using Microsoft.Extensions.Logging;
using Fennomir.Engine.Input;
using Fennomir.Game.Content;
using Fennomir.Game.Services;
using Fennomir.Game.Data;

namespace Fennomir.Game.Menus;

/// <summary>The home progress panel (share of all levels solved), the banner, the share parameter fetch and the back key.</summary>
public sealed class ScheduleManager : Behaviour
{
    public static ScheduleManager _instance;
    public Image image;
    public Text scheduleText;
    public int completedLevelNum;
    public Animator animator;
    public GameObject quitPanelGo;

    protected override void Awake() => _instance = this;

    protected override void Start()
    {
        completedLevelNum = Prefs.GetInt(SavedKeys.LevelCounter);
        (image.FillAmount, scheduleText.Value) = Progress(completedLevelNum, GameData.stageName.Length * 5);
        GoogleMobileAsdManager._instance?.ShowBanner();
        animator.SetTrigger(AnimatorTriggers.ScheduleInTri);
        if (Application.IsDevice) QZIOSPluginMannager._instance?.ShareOnLineParamHandler(FetchShareParameter());
    }

    /// <summary>
    /// The fill in thousandths and the whole percentage of <paramref name="solved"/> out of <paramref name="total"/>,
    /// in single precision; from 5 solved levels on the label shows at least 1%.
    /// </summary>
    public static (float Fill, string Label) Progress(int solved, int total)
    {
        float thousandths = (int)((float)solved / total * 1000f);
        float fill = thousandths * 0.001f;
        float percent = fill * 100f;
        if (percent < 1 && solved >= 5) percent = 1;
        return (fill, (int)percent + "%");
    }

    /// <summary>The host's share parameter text; none when the host call fails, which the handler ignores.</summary>
    static string FetchShareParameter()
    {
        try { return HostBridge.Host.CallString("getOnlineConfigParam", "share"); }
        catch (Exception e)
        {
            Log.For<ScheduleManager>().LogWarning(e, "The host call getOnlineConfigParam failed");
            return null;
        }
    }

    protected override void Update()
    {
        if (Application.IsDevice && Input.GetKeyDown(Key.Escape)) quitPanelGo.SetActive(true);
    }

    public void ScheduleOut()
    {
        animator.Enabled = true;
        animator.SetTrigger(AnimatorTriggers.ScheduleOutTri);
    }
}
