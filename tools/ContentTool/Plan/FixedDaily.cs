namespace Fennomir.ContentTool.Plan;

/// <summary>A daily entry given in full: theme, "_", then its words.</summary>
internal sealed record FixedDaily(string Table, int Index, string[] Entry);
