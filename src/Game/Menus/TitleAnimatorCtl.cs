namespace Fennomir.Game.Menus;

/// <summary>The title bar of a screen; every leaving transition plays its exit.</summary>
public sealed class TitleAnimatorCtl : Behaviour
{
    public static TitleAnimatorCtl _instance;
    public Animator animator;

    protected override void Awake() => _instance = this;

    protected override void Start() => animator = GetComponent<Animator>();

    public void TitleOut() => animator?.SetTrigger(AnimatorTriggers.TitleOutTri);
}
