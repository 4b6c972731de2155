namespace Fennomir.ContentTool.Plan;

/// <summary>A level whose words are given in full; its board too where <see cref="Board"/> is set.</summary>
internal sealed record FixedLevel(string Field, int Level, string[] Words, string Board, Expectation Expect = Expectation.None);
