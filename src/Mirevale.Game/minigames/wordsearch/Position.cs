namespace Mirevale.Game.MiniGames.WordSearchGame;

/// <summary>A place a word could go: its start cell, the step per letter, whether it runs backwards and how many letters it would share.</summary>
public sealed record Position(int x, int y, int dirx, int diry, bool reverse, int crossings);
