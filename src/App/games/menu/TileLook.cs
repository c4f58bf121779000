using SkiaSharp;

namespace Chatterpup.Games.Menu;

/// <summary>
/// How a game's tile looks: the game, the main-scene label slot of its name, its colour, its picture and the
/// stored key of its best score ("" for a game without one).
/// </summary>
internal sealed record TileLook(MenuGame Game, int NameSlot, SKColor Colour, Action<SKCanvas> Picture, string BestKey);
