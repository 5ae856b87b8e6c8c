namespace TolvikCore.Essential.ObjectPooling;

/// <summary>Holds the copies of every pool that has no parent of its own.</summary>
public sealed class PoolParent : Component
{
    public static PoolParent? Instance => LiveInstance<PoolParent>.Value ??= Scene.Find<PoolParent>();
}
