namespace TolvikGame.InGame.Trains;

/// <summary>A designer's sketch of a route; the running game doesn't read it.</summary>
public sealed class TrainLevel : Component
{
    public float meter;
    public SceneObject? beginPoint;
    public List<SceneObject> waypoints = new(15);
    public SceneObject? endPoint;
    public float sphereRadius = 0.3f;
    public string fontStyle = "";
    public int fontSize = 20;
    public float textDistance = 2;
}
