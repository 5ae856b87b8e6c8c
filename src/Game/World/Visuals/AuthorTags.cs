namespace _Game.Scripts.InGame.Utility;

/// <summary>Marks an object for the scene's authors. It does nothing.</summary>
public sealed class Note : Component;

/// <summary>Marks an animated object for the scene's authors. It does nothing.</summary>
public sealed class AnimatorRefresher : Component;
