namespace Fennomir.Game.Daily;

/// <summary>
/// The call the daily board makes into a service that lives elsewhere beyond those it shares with the classic
/// board (<see cref="Board.BoardHooks"/>). Empty until the game wires it; the board works without it.
/// </summary>
public static class DailyHooks
{
    /// <summary>Shows an interstitial advert.</summary>
    public static Action ShowInterstitial;
}
