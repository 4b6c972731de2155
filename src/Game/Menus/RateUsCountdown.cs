using System.Globalization;
using Fennomir.Game.Data;
using Microsoft.Extensions.Logging;

namespace Fennomir.Game.Menus;

/// <summary>
/// When the game asks for a rating: a countdown of eligible classic level starts, armed from a parameter text,
/// re-armed when the panel shows and after each Later answer, switched off by the answers or by the text.
/// Everything here lives in memory; only the answers' own counts are saved (by their handlers).
/// </summary>
public static class RateUsCountdown
{
    public const string BuiltInText = "{ rateexe=1},{star=6},{later=5,5}";

    /// <summary>The white space a number of the text may have around it.</summary>
    const string WhiteSpace = " \t\n\v\f\r";

    static GameDataManager Data => GameDataManager._instance;

    /// <summary>
    /// Applies a parameter text: enable value, first countdown, later countdowns, then the reset. A malformed text
    /// stops at its first fault (logged); what was assigned before it stays and the reset is skipped.
    /// </summary>
    public static void ApplyParameterText(string text)
    {
        var data = Data;
        if (string.IsNullOrEmpty(text))
        {
            data.neverRate = 1;
            Reset();
            return;
        }
        var pieces = text.Split('}');

        if (!TryInteger(pieces, 0, out int enable, out string fault)) { Fail(text, fault); return; }
        if (enable == 0) data.neverRate = 1;

        if (!TryInteger(pieces, 1, out int first, out fault)) { Fail(text, fault); return; }
        data.rateUSExe = first;

        if (!TryValue(pieces, 2, out string list, out fault)) { Fail(text, fault); return; }
        var elements = list.Split(',');
        data.rateUSLater = new int[elements.Length];
        for (int i = 0; i < elements.Length; i++)
        {
            if (!TryParseInteger(elements[i], out data.rateUSLater[i]))
            {
                Fail(text, $"later countdown {i + 1} \"{Shorten(elements[i])}\" is not an integer");
                return;
            }
        }
        Reset();
    }

    /// <summary>Re-arms the countdown for the number of Later answers given; a used-up list switches the prompt off.</summary>
    public static void Reset()
    {
        var data = Data;
        if (data.laterRate == 0) data.rateUSCounter = data.rateUSExe;
        // A negative count can only come from a damaged save; it indexes nothing, like a used-up list.
        else if (data.rateUSLater == null || data.laterRate > data.rateUSLater.Length || data.laterRate < 0) data.neverRate = 1;
        else data.rateUSCounter = data.rateUSLater[data.laterRate - 1];
    }

    /// <summary>
    /// The countdown step of a classic level setup: counts levels 2 to 5 of a stage, then shows the panel and
    /// re-arms at once. Tells whether it showed the panel.
    /// </summary>
    public static bool Step(GameObject rateUSPanel)
    {
        var data = Data;
        if (LevelInfo.levelIndex == 0 || data.neverRate != 0) return false;
        if (data.rateUSCounter != 0)
        {
            data.rateUSCounter--;
            return false;
        }
        rateUSPanel.SetActive(true);
        Reset();
        return true;
    }

    /// <summary>The Later answer's state change: one more Later, saved, and the countdown re-armed for it.</summary>
    public static void Later()
    {
        var data = Data;
        data.laterRate++;
        Prefs.SetInt("laterRate", data.laterRate);
        Reset();
    }

    static bool TryValue(string[] pieces, int index, out string value, out string fault)
    {
        value = null;
        if (index >= pieces.Length)
        {
            fault = $"only {pieces.Length} piece(s), three are needed";
            return false;
        }
        string piece = pieces[index];
        int eq = piece.IndexOf('=');
        if (eq < 0)
        {
            fault = $"piece {index + 1} has no '='";
            return false;
        }
        int end = piece.IndexOf('=', eq + 1);
        value = end < 0 ? piece[(eq + 1)..] : piece[(eq + 1)..end];
        fault = null;
        return true;
    }

    static bool TryInteger(string[] pieces, int index, out int result, out string fault)
    {
        result = 0;
        if (!TryValue(pieces, index, out string value, out fault)) return false;
        if (TryParseInteger(value, out result)) return true;
        fault = $"piece {index + 1} value \"{Shorten(value)}\" is not an integer";
        return false;
    }

    /// <summary>
    /// Optional white space, an optional sign, digits, optional white space, and nothing else: int.TryParse with
    /// white space allowed would also take trailing NUL characters.
    /// </summary>
    static bool TryParseInteger(string text, out int result)
    {
        result = 0;
        var number = text.AsSpan().Trim(WhiteSpace);
        var digits = number.Length > 0 && number[0] is '+' or '-' ? number[1..] : number;
        return digits.Length > 0 && !digits.ContainsAnyExceptInRange('0', '9')
            && int.TryParse(number, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out result);
    }

    static void Fail(string text, string fault) =>
        Log.For(nameof(RateUsCountdown)).LogError("Rate-us parameter text \"{Text}\" rejected: {Fault}", Shorten(text), fault);

    // A host text can be any length; the log keeps its head.
    static string Shorten(string text) => text.Length <= 80 ? text : text[..80] + "…";
}
