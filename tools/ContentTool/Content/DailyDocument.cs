namespace Fennomir.ContentTool.Content;

/// <summary>content/daily.json: the four daily word tables by name, each entry [theme, "_", word, ...].</summary>
internal sealed record DailyDocument(Dictionary<string, string[][]> Tables);
