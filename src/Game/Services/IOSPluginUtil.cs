namespace Fennomir.Game.Services;

/// <summary>The host plug-in's utility class of the mobile builds: empty, and nothing uses it.</summary>
public sealed class IOSPluginUtil;
