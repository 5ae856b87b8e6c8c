namespace TolvikCore.Essential.MergeSystem;

/// <summary>Marks the object that a board's cells are named under.</summary>
public sealed class MergePointNameSetter : Component;
