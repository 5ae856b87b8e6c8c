using System.Diagnostics.CodeAnalysis;

namespace Millrace.Engine;

/// <summary>Something with an identity in one run: a scene object, a component or a data asset.</summary>
public abstract class EngineObject
{
    public int Id { get; } = Run.Current.NextId();

    /// <summary>True from the end of the frame in which it was destroyed.</summary>
    public bool IsDestroyed { get; internal set; }
}

/// <summary>Authored data that components share. It belongs to one run and outlives scenes.</summary>
public abstract class DataAsset : EngineObject;

public static class EngineObjectExtensions
{
    /// <summary>False for null and for a destroyed object alike.</summary>
    public static bool Exists([NotNullWhen(true)] this EngineObject? target) => target is { IsDestroyed: false };

    /// <summary>Null in place of a destroyed object, for use with <c>?.</c>.</summary>
    public static T? OrNull<T>(this T? target)
        where T : EngineObject => target.Exists() ? target : null;
}
