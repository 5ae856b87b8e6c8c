namespace Millrace.Engine;

/// <summary>A volume for queries and contacts, on the layer that its object has when it is enabled. Nothing pushes back.</summary>
public abstract class Collider : Component
{
    public Vector3 Centre { get; set; }

    /// <summary>A contact is a trigger contact when either side is a trigger, and otherwise a collision.</summary>
    public bool IsTrigger { get; set; } = true;

    /// <summary>The body that the collider is a part of, if any.</summary>
    public Body? Body => Owner.FindInParents<Body>();

    internal int Layer { get; private set; }

    internal abstract Volume Volume { get; }

    protected internal override void WhenEnabled()
    {
        Layer = Owner.Layer;
        Running<Collider>.Add(this);
    }

    protected internal override void WhenDisabled() => Running<Collider>.Remove(this);
}

public sealed class SphereCollider(float radius) : Collider
{
    public float Radius { get; set; } = radius;

    internal override Volume Volume
    {
        get
        {
            var scale = Vector3.Abs(Owner.WorldScale);
            return Volume.Sphere(Owner.ToWorld(Centre), Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)));
        }
    }
}

public sealed class BoxCollider(Vector3 size) : Collider
{
    public Vector3 Size { get; set; } = size;

    internal override Volume Volume =>
        new(Owner.ToWorld(Centre), Owner.Rotation, Vector3.Abs(Size * Owner.WorldScale) / 2, 0);
}

/// <summary>Marks the object that the colliders on and under it belong to. It hears of their contacts too.</summary>
public sealed class Body : Component;

public readonly record struct Collision(Collider Other, Vector3 Point)
{
    /// <summary>Simple volumes touch at one point.</summary>
    public int ContactCount => 1;
}

public readonly record struct Hit(Collider Collider, Vector3 Point, float Distance);
