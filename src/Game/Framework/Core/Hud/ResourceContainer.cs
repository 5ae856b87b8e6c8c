namespace TolvikCore.Managers;

/// <summary>A base for assets that a game's interface shares. This game has none.</summary>
public class ResourceContainer : DataAsset;
