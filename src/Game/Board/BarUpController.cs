namespace Fennomir.Game.Board;

/// <summary>Shows the saved steps of the hint progress bar when the board opens.</summary>
public sealed class BarUpController : Behaviour
{
    /// <summary>The bar's step objects as the scene lists them; nothing reads them.</summary>
    public GameObject[] BarUpGOArr;
    public Image barUpImage;
    public int barUpNum;

    protected override void Start()
    {
        barUpNum = Prefs.GetInt("barUpNum");
        barUpImage.FillAmount = barUpNum > 9 ? 1f : barUpNum * 0.1f;
    }
}
