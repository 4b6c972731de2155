namespace Fennomir.Game.Services;

/// <summary>The scene's purchase popup countdown, shared by all the shop items of the scene.</summary>
public sealed class GameManager : Behaviour
{
    public static GameManager _instance;
    public float popupCounter = 3.0f;

    protected override void Awake() => _instance = this;
}
