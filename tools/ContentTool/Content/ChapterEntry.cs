/*
 * Holds one board size, columns by rows, shared by its stages' levels.
 */
namespace Fennomir.ContentTool.Content;

internal sealed record ChapterEntry(string Name, int Columns, int Rows, StageEntry[] Stages);
