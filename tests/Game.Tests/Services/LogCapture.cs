/*
 * Stands in for the logger factory and gathers the lines of all categories in one queue. Loggers
 * made by CreateLogger write to it from whichever thread logs, and tests read it back through
 * Lines or Of.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Fennomir.Game.Tests.Services;

/// <summary>Keeps every log line with its level and the thread that wrote it.</summary>
public sealed class LogCapture : ILoggerFactory
{
    public readonly record struct Line(LogLevel Level, string Category, string Text, int Thread);

    readonly ConcurrentQueue<Line> lines = new();

    /// <summary>
    /// Each read takes a snapshot, so a list already in hand does not change while other threads go
    /// on logging.
    /// </summary>
    public IReadOnlyList<Line> Lines => lines.ToArray();

    public IEnumerable<string> Of(string category) => Lines.Where(l => l.Category == category).Select(l => l.Text);

    public ILogger CreateLogger(string categoryName) => new Logger(this, categoryName);

    public void AddProvider(ILoggerProvider provider) { }

    public void Dispose() { }

    sealed class Logger(LogCapture capture, string category) : ILogger
    {
        public IDisposable BeginScope<TState>(TState state) where TState : notnull => null;
        public bool IsEnabled(LogLevel logLevel) => true;
        /// <summary>
        /// Formatting happens on the calling thread, so the text follows that thread's culture and
        /// the recorded id is the caller's.
        /// </summary>
        public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception exception, Func<TState, Exception, string> formatter) =>
            capture.lines.Enqueue(new Line(logLevel, category, formatter(state, exception), Environment.CurrentManagedThreadId));
    }
}
