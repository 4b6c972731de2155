namespace Fennomir.ContentTool.Generation;

/// <summary>The limits a picked word group keeps: word lengths, answer slots per row and answer rows.</summary>
internal sealed record WordShape(int MinWord, int MaxWord, int Slots, int MaxAnswerRows);
