/*
 * Collects log messages in memory as formatted text with their level. Writing and reading lock the
 * same list, so messages may arrive from other threads while a test reads.
 */
using Microsoft.Extensions.Logging;

namespace Fennomir.Engine.Tests.Storage;

/// <summary>Keeps every message logged to it, formatted, so tests can read what a player would see.</summary>
public sealed class CapturingLogger : ILogger
{
    readonly List<(LogLevel Level, string Text)> entries = new();

    public IReadOnlyList<(LogLevel Level, string Text)> Entries
    {
        // Returns a copy, so the caller can enumerate it while further messages are added.
        get { lock (entries) return entries.ToList(); }
    }

    public IEnumerable<string> At(LogLevel level) => Entries.Where(e => e.Level == level).Select(e => e.Text);

    public IDisposable BeginScope<TState>(TState state) where TState : notnull => null;
    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception exception, Func<TState, Exception, string> formatter)
    {
        lock (entries)
            entries.Add((logLevel, formatter(state, exception)));
    }
}
