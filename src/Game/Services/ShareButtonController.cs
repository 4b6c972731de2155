using System.Globalization;
using Fennomir.Game.Data;

namespace Fennomir.Game.Services;

/// <summary>The home screen's share button: shares the progress in the remote texts, or in the built-in ones.</summary>
public sealed class ShareButtonController : Behaviour
{
    public AudioSource buttonSound;

    public void OnShareButtonClickListener()
    {
        var data = GameDataManager._instance;
        string head = data.shareStr1, tail = data.shareStr2;
        if (data.soundState == 1) buttonSound?.Play();
        // Never a remote head with a built-in tail: the two halves are written as one sentence.
        if (string.IsNullOrEmpty(head) || string.IsNullOrEmpty(tail))
        {
            head = LevelInfo.shareStr1;
            tail = LevelInfo.shareStr2;
        }
        HostActivity.NormalShare(head + Prefs.GetInt(SavedKeys.LevelCounter).ToString(CultureInfo.InvariantCulture) + tail);
    }
}
