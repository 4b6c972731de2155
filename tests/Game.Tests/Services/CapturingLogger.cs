/*
 * Records log calls in a list that tests read back: every level is let through, and the caller's
 * formatter runs at once, so Entries holds finished text in call order.
 */
using Microsoft.Extensions.Logging;

namespace Fennomir.Game.Tests.Services;

/// <summary>Keeps every message logged to it, formatted.</summary>
public sealed class CapturingLogger : ILogger
{
    public List<(LogLevel Level, string Text)> Entries { get; } = new();

    public IDisposable BeginScope<TState>(TState state) where TState : notnull => null;
    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception exception, Func<TState, Exception, string> formatter) =>
        Entries.Add((logLevel, formatter(state, exception)));
}
