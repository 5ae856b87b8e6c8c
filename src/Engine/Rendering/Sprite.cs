namespace Millrace.Engine;

/// <summary>A square picture for an <see cref="Image"/>: an <see cref="Icon"/> or a <see cref="ModelSprite"/>.</summary>
public abstract class Sprite;

/// <summary>A picture taken of a model, on a clear background and framed to fit.</summary>
/// <param name="subject">Gives the hierarchy to picture. It may be loose; its active meshes are drawn, on any layer.</param>
public sealed class ModelSprite(Func<SceneObject> subject) : Sprite
{
    public Func<SceneObject> Subject => subject;

    /// <summary>The camera's angles.</summary>
    public Vector3 ViewAngles { get; init; } = new(25, -35, 0);

    /// <summary>The space to frame, around the subject's position; by default whatever its meshes fill.</summary>
    public Bounds? Frame { get; init; }

    /// <summary>Taken anew for every picture on screen, to show a model that moves or changes.</summary>
    public bool IsLive { get; init; }
}
