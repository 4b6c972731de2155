namespace Fennomir.ContentTool.Content;

/// <summary>One level: its answer words in stored order and its board string.</summary>
internal sealed record LevelEntry(string[] Words, string Board);
