using Fennomir.Engine.Rendering;
using Microsoft.Extensions.Logging;

namespace Fennomir.Game.Data;

/// <summary>
/// The persistent holder of what the whole game keeps in memory: the zorbit balance, the sound switch, the rate-us
/// state, the remote share texts and the theme icons. Created with the start scene and kept for the whole run.
/// </summary>
public sealed class GameDataManager : Behaviour
{
    public Dictionary<string, Sprite> iconDictionary = new();
    public static GameDataManager _instance;
    public int hintNum;
    public int soundState = 1;
    public int neverRate;
    public int laterRate;
    public int rateUSExe;
    public int[] rateUSLater;
    public int rateUSCounter;
    public string shareStr1;
    public string shareStr2;

    /// <summary>What a theme without its icon shows (and the one warning it logs).</summary>
    public static Func<Sprite> MissingIconSprite { get; set; }

    protected override void Awake()
    {
        _instance = this;
        DontDestroyOnLoad(GameObject);
    }

    protected override void Start()
    {
        WriteMissingDefaults();
        SavedRanges.Repair();
        hintNum = Prefs.GetInt("hint");
        soundState = Prefs.GetInt("SoundState");
        neverRate = Prefs.GetInt("neverRate");
        laterRate = Prefs.GetInt("laterRate");
        LoadIcons();
    }

    /// <summary>Gives every missing saved key its default; keys that exist keep their value, whatever it is.</summary>
    public static void WriteMissingDefaults()
    {
        foreach (var entry in SavedKeys.All)
        {
            if (Prefs.HasKey(entry.Key)) continue;
            if (entry.IsString) Prefs.SetString(entry.Key, entry.StringDefault);
            else Prefs.SetInt(entry.Key, entry.IntDefault);
        }
    }

    void LoadIcons()
    {
        List<string> missing = null;
        foreach (var name in ThemeNames.All)
        {
            var template = Resources.LoadTemplate(ThemeNames.IconPathPrefix + name);
            var sprite = template?.Prototype.GetComponentInChildren<Image>(true)?.Sprite;
            if (sprite == null)
            {
                (missing ??= new()).Add(name);
                sprite = MissingIconSprite?.Invoke();
            }
            iconDictionary[name] = sprite;
        }
        if (missing != null)
            Log.For<GameDataManager>().LogWarning("No icon for {Count} theme(s), showing a plain one: {Themes}", missing.Count, string.Join(", ", missing));
    }
}
