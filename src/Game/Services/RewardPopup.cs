using Fennomir.Game.Data;

namespace Fennomir.Game.Services;

/// <summary>
/// The reward popup of the screens with a rewarded-video button: the earned zorbit added and saved at once, the
/// popup shown at full strength, then faded out over its time and hidden.
/// </summary>
public static class RewardPopup
{
    /// <summary>Seconds the popup stays from full strength to gone.</summary>
    public const float Seconds = 3;

    /// <summary>Adds the zorbit and shows the popup; returns the seconds it will stay.</summary>
    public static float Show(GameObject popup, CanvasGroup group)
    {
        var data = GameDataManager._instance;
        data.hintNum += 1;
        Prefs.SetInt(SavedKeys.Hint, data.hintNum);
        popup.SetActive(true);
        group.Alpha = 1;
        return Seconds;
    }

    /// <summary>One frame of the fade out of <paramref name="time"/> seconds; false once the popup is hidden.</summary>
    public static bool Fade(GameObject popup, CanvasGroup group, ref float counter, float time, float deltaTime)
    {
        counter -= deltaTime;
        group.Alpha = counter / time;
        if (counter > 0) return true;
        popup.SetActive(false);
        return false;
    }
}
