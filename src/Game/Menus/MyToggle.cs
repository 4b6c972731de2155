/*
 * Applies the saved sound setting at start through OnValueChange, the same method that shows and
 * stores a flip.
 */
using Fennomir.Game.Data;

namespace Fennomir.Game.Menus;

/// <summary>The sound switch: shows the speaker on or muted and keeps the sound setting, saved at every flip.</summary>
public sealed class MyToggle : Behaviour
{
    public GameObject SoundOn;
    public GameObject SoundOff;
    public Toggle toggle;
    public AudioSource buttonSound;
    /// <summary>
    /// Keeps the value read in Start; OnValueChange updates GameDataManager's copy and the saved
    /// one, not this field.
    /// </summary>
    public int soundState;

    protected override void Start()
    {
        SoundOn = Transform.Find("SoundOn").GameObject;
        SoundOff = Transform.Find("SoundOff").GameObject;
        toggle = GetComponent<Toggle>();
        soundState = Prefs.GetInt(SavedKeys.SoundState);
        bool on = soundState != 0;
        // Set without notifying, so the explicit call below is what applies the state, including
        // the sound when it is on.
        toggle.SetIsOnWithoutNotify(on);
        OnValueChange(on);
    }

    public void OnValueChange(bool isOn)
    {
        SoundOn.SetActive(isOn);
        SoundOff.SetActive(!isOn);
        GameDataManager._instance.soundState = isOn ? 1 : 0;
        Prefs.SetInt(SavedKeys.SoundState, GameDataManager._instance.soundState);
        if (isOn) buttonSound.Play();
    }
}
