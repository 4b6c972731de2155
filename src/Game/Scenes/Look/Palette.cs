/*
 * Names the colours that the sprite painters bake into pixels and the widget builders apply as
 * tints. Changing one can affect both uses: Accent is the lower colour of the blue letter tile and
 * also the default disc of a title button. A few related shades are literals beside the painting
 * code, such as the coin's highlight, and do not follow a change made here.
 */
using Fennomir.Engine.Rendering;

namespace Fennomir.Game.Scenes.Look;

/// <summary>The game's one palette. Every screen takes its colours from here, by name.</summary>
public static class Palette
{
    public static readonly Color BackgroundTop = Color.FromHex("#EAF3FF");
    public static readonly Color BackgroundBottom = Color.FromHex("#FDF6EC");
    public static readonly Color Accent = Color.FromHex("#3D7BF7");
    public static readonly Color AccentDark = Color.FromHex("#2A5FD0");
    public static readonly Color AccentSoft = Color.FromHex("#D9E6FF");
    public static readonly Color Reward = Color.FromHex("#F5A623");
    public static readonly Color RewardDark = Color.FromHex("#D6860B");
    public static readonly Color Success = Color.FromHex("#34B27B");
    public static readonly Color Danger = Color.FromHex("#E5534B");
    public static readonly Color DangerSoft = Color.FromHex("#FFF1EF");
    public static readonly Color Text = Color.FromHex("#1F2433");
    public static readonly Color TextMuted = Color.FromHex("#6B7285");
    public static readonly Color Card = Color.White;
    public static readonly Color Tile = Color.White;
    public static readonly Color TileEdge = Color.FromHex("#C9D3E3");
    public static readonly Color Slot = Color.FromHex("#E3EAF5");
    public static readonly Color SlotEdge = Color.FromHex("#B2BFD4");
    public static readonly Color Locked = Color.FromHex("#B8C0CE");
    /// <summary>
    /// The same dark blue as Shadow, told apart by alpha: 0.55 here and 0.22 there.
    /// </summary>
    public static readonly Color Dim = new(0.08f, 0.1f, 0.16f, 0.55f);
    public static readonly Color Shadow = new(0.08f, 0.1f, 0.16f, 0.22f);
    public static readonly Color Letterbox = Color.FromHex("#C9D6EA");
}
