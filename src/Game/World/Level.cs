namespace TolvikGame.InGame.Trains;

/// <summary>The root of the game's one world.</summary>
public sealed class Level : LevelMono;
