namespace HarrowDeck.Slingshot.Hud;

/// <summary>Marks the root of the slingshot HUD.</summary>
public sealed class GameUI : Component;
