namespace Fennomir.Game.Menus;

/// <summary>An animation-event target of the home screen's progress panel.</summary>
public sealed class TranslateY : Behaviour
{
    public void TranToSchedule() { }
}
