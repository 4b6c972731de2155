/*
 * Makes loggers from whichever factory is set at the time of the call; until one is set, output is
 * discarded.
 */
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Fennomir.Engine.Core;

/// <summary>Loggers for the engine and the game.</summary>
public static class Log
{
    public static ILoggerFactory Factory { get; set; } = NullLoggerFactory.Instance;
    public static ILogger For<T>() => Factory.CreateLogger(typeof(T).Name);
    public static ILogger For(string category) => Factory.CreateLogger(category);
}
