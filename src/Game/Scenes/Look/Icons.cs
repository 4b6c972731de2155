/*
 * Holds glyph outlines as SVG path strings that Painter.Icon parses, scales and paints. Closed
 * outlines suit filling and open lines need a stroke, so some glyphs come as a pair that
 * GameSprites draws in two passes, such as Speaker with Waves or Mute. Painting uses the even-odd
 * rule, under which an outline inside another cuts a hole.
 */
namespace Fennomir.Game.Scenes.Look;

/// <summary>Icon outlines as path data in a 24 × 24 box.</summary>
internal static class Icons
{
    public const string Back = "M15 4.5 L7.5 12 L15 19.5";
    public const string Close = "M6 6 L18 18 M18 6 L6 18";
    public const string Check = "M4.5 12.5 L10 18 L19.5 6.5";
    public const string Play = "M8 4.5 L19.5 12 L8 19.5 Z";
    /// <summary>
    /// The arc runs 315 degrees clockwise round (12, 12) at radius 7, and the second subpath is the
    /// arrowhead at its end.
    /// </summary>
    public const string Restart = "M19 12 A7 7 0 1 1 16.95 7.05 M17.5 2.8 L17.3 7.3 L12.8 7.1";
    public const string Bulb = "M12 2.5 A6.5 6.5 0 0 0 8.2 14.3 V16.5 H15.8 V14.3 A6.5 6.5 0 0 0 12 2.5 Z M9 18 H15 V19.5 A2 2 0 0 1 13 21.5 H11 A2 2 0 0 1 9 19.5 Z";
    public const string Video = "M2.5 7 A2 2 0 0 1 4.5 5 H13.5 A2 2 0 0 1 15.5 7 V17 A2 2 0 0 1 13.5 19 H4.5 A2 2 0 0 1 2.5 17 Z M16.5 10 L21.5 7 V17 L16.5 14 Z";
    /// <summary>
    /// Each dot is made of two half circles, since an SVG arc that ends where it starts draws
    /// nothing.
    /// </summary>
    public const string ShareDots = "M18 2 A3 3 0 1 1 18 8 A3 3 0 1 1 18 2 Z M6 9 A3 3 0 1 1 6 15 A3 3 0 1 1 6 9 Z M18 16 A3 3 0 1 1 18 22 A3 3 0 1 1 18 16 Z";
    public const string ShareLines = "M8.6 10.6 L15.4 6.4 M8.6 13.4 L15.4 17.6";
    public const string CartBody = "M2.5 4 H5.2 L7.6 15 H18 L20.5 7.5 H6.2";
    public const string CartWheels = "M9 17.5 A1.8 1.8 0 1 1 9 21.1 A1.8 1.8 0 1 1 9 17.5 Z M16.5 17.5 A1.8 1.8 0 1 1 16.5 21.1 A1.8 1.8 0 1 1 16.5 17.5 Z";
    public const string Speaker = "M3 9 H7 L12.5 4.5 V19.5 L7 15 H3 Z";
    public const string Waves = "M15.5 9 A4 4 0 0 1 15.5 15 M18 6.5 A7.5 7.5 0 0 1 18 17.5";
    public const string Mute = "M15.5 9 L21 15 M21 9 L15.5 15";
    public const string LockBody = "M5.5 11 H18.5 A1.5 1.5 0 0 1 20 12.5 V19.5 A1.5 1.5 0 0 1 18.5 21 H5.5 A1.5 1.5 0 0 1 4 19.5 V12.5 A1.5 1.5 0 0 1 5.5 11 Z";
    public const string LockShackle = "M8 11 V7.5 A4 4 0 0 1 16 7.5 V11";
    public const string Star = "M12 2.5 L14.9 8.6 L21.5 9.3 L16.5 13.8 L17.9 20.4 L12 17 L6.1 20.4 L7.5 13.8 L2.5 9.3 L9.1 8.6 Z";
    public const string GiftBox = "M3.5 9 H20.5 V12.5 H3.5 Z M5 13.5 H19 V21 H5 Z";
    public const string GiftBow = "M12 9 V21 M12 9 C9.5 3.5 4.5 6.5 8.5 9 M12 9 C14.5 3.5 19.5 6.5 15.5 9";
    public const string Home = "M3 11 L12 3.5 L21 11 V20 A1 1 0 0 1 20 21 H15 V15 H9 V21 H4 A1 1 0 0 1 3 20 Z";
    /// <summary>
    /// Under even-odd the second outline cuts the page out of the frame, and the last square, lying
    /// inside both, is filled again.
    /// </summary>
    public const string Calendar = "M5 4.5 H19 A2 2 0 0 1 21 6.5 V19 A2 2 0 0 1 19 21 H5 A2 2 0 0 1 3 19 V6.5 A2 2 0 0 1 5 4.5 Z M5 9.5 V19 H19 V9.5 Z M7 2.5 H9 V6 H7 Z M15 2.5 H17 V6 H15 Z M7.5 11.5 H11 V15 H7.5 Z";
    public const string MailBody = "M3 6 H21 V18 H3 Z";
    public const string MailFlap = "M3.5 6.5 L12 13 L20.5 6.5";
}
