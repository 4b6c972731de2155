
namespace Fennomir.Game.Menus;

/// <summary>The view holder of one chapter item: its name label and, per stage slot, the slot's parts.</summary>
public sealed class LevelManager : Behaviour
{
    public Text levelText;
    public LevelItem[] levelItemArr;
    public Image[] itemIconArr;
    public Image[] itemBgImageArr;
    public Text[] itemTextArr;
    public GameObject[] itemCouterTextGoArr;
    public GameObject[] itemCompletedImageGoArr;
    public GameObject[] itemMaskGoArr;
    public Button[] itemButtonArr;

    public void OnLevelItemClick() => SceneManager.LoadScene(SceneIndex.LevelChoose);
}
