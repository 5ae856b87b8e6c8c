/*
 * Samples a curve by index: GetXYPos steps right from negativeBound and lifts the first formula's
 * value by offsetY.
 */
namespace TolvikGame.InGame.Economy;

/// <summary>Points of two trial formulas, for plotting while a curve is designed.</summary>
public sealed class CartesianFormulaViewer : Component
{
    public SceneObject? beginPoint;
    public int resolution;
    public float negativeBound;
    public float possitiveBound;
    public Color gizmoColor = Color.Red;
    public float divisionFactor = 20;
    public float multiplierFactor = 1.5f;
    public float offsetY;
    public float centerPointRadius = 0.1f;
    public float betweenOffset = 0.1f;

    /// <summary>
    /// The tangent jumps where x * x / divisionFactor passes π/2, at about x = 5.6 for a factor of
    /// 20.
    /// </summary>
    public float CurveFormula(float x) => MathF.Tan(x * x / divisionFactor) * multiplierFactor;

    public float CurveFormula2(float x) =>
        MathF.Sin(multiplierFactor * x) + MathF.Sin(x / divisionFactor) + MathF.Sin(x * x);

    public Vector3 GetXYPos(float perDistanceX, int i)
    {
        // With negativeBound -10 and a step of 0.5, index 4 gives x = -8.
        var x = negativeBound + i * perDistanceX;
        return new(x, CurveFormula(x) + offsetY, 0);
    }
}
