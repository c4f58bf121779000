namespace Chatterpup.Games.Menu;

/// <summary>One game the menu starts: its button, the text and analytics event the bridge is told, and its scene.</summary>
public sealed record MenuGame(string Button, string AdText, string Event, int Scene);
