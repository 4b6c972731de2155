namespace Fennomir.Game.Board;

/// <summary>The reward gift's scene references, kept for the scene; it has no behaviour and no code sets or reads them.</summary>
public sealed class RewardGiftController : Behaviour
{
    public static RewardGiftController _instance;
    public Animator rewardGiftAnimator;
    public Button rewardGiftButton;
    public GameObject rewardPopUpGo;
    public Image barUpImage;
    public AudioSource buttonSound;
}
