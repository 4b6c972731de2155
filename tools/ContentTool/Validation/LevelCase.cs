using Fennomir.ContentTool.Plan;

namespace Fennomir.ContentTool.Validation;

/// <summary>A well-formed level, ready for the play checks.</summary>
internal sealed record LevelCase(string Where, BoardSize Size, string[] Words, string Board, FixedLevel Fixed, bool Tutorial);
