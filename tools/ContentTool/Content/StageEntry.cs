/*
 * Groups levels under one theme, their array order being file order.
 */
namespace Fennomir.ContentTool.Content;

internal sealed record StageEntry(string Field, string Theme, LevelEntry[] Levels);
