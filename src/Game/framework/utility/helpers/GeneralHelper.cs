using System.Globalization;

namespace Utility;

public static class GeneralHelper
{
    /// <summary>
    /// The numbers of a remote comma list by position. A piece that is no number leaves its position out, so that the
    /// caller's own value stands.
    /// </summary>
    public static Dictionary<int, float> SetRemoteVariables(string remoteKey, int variableCount, string overrideDefault)
    {
        var variables = new Dictionary<int, float>();
        var pieces = PublisherExtension.GetRemoteString(remoteKey, overrideDefault).Split(',');
        foreach (var (index, piece) in pieces.Take(variableCount).Index())
        {
            if (TryParse(piece, out var value))
                variables[index] = value;
            else if (!string.IsNullOrWhiteSpace(piece))
                RemoteText.Warn(remoteKey, $"'{piece}' is no number.");
        }
        return variables;
    }

    public static bool ConvertToBool(float value) => value > 0;

    /// <summary>Reshapes the curve from a remote "maxTime,min,max"; any other text leaves it alone.</summary>
    public static void SetRemoteCurve(string remoteKey, Curve curve, string overrideDefault)
    {
        var text = PublisherExtension.GetRemoteString(remoteKey, overrideDefault);
        if (
            text.Split(',') is [var first, var second, var third]
            && int.TryParse(first, CultureInfo.InvariantCulture, out var maxTime)
            && TryParse(second, out var min)
            && TryParse(third, out var max)
        )
            SetCurve(curve, min, max, maxTime);
        else if (!string.IsNullOrWhiteSpace(text))
            RemoteText.Warn(remoteKey, "It should be a time, a minimum and a maximum.");
    }

    /// <summary>Replaces the curve's first and last keys.</summary>
    public static void SetCurve(Curve curve, float minValue, float maxValue, int maxTime)
    {
        curve.RemoveKey(0);
        curve.RemoveKey(curve.Keys.Count - 1);
        curve.AddKey(0, minValue);
        curve.AddKey(maxTime, maxValue);
    }

    /// <summary>The value at a whole time, no later than the curve's last key.</summary>
    public static float GetCurveValue(Curve curve, int time) => curve.Evaluate((int)Math.Min(time, curve.EndTime));

    public static void ChangeSkybox(Material? material) => Atmosphere.Current.Sky = material ?? Atmosphere.Current.Sky;

    public static void ChangeFogColor(Color color) => Atmosphere.Current.FogColor = color;

    public static void UpdateScale(SceneObject? target, float score, float maxValue, Curve scaleCurve)
    {
        var t = score < 0 ? Maths.InverseLerp(-maxValue, 0, score) : Maths.InverseLerp(0, maxValue, score);
        target?.ScaleTo(scaleCurve.Evaluate(t), 0.2f);
    }

    /// <summary>Shakes, and leaves the scale at 1 however the shake ends.</summary>
    public static Tween ShakeScale(SceneObject root, float duration, float strength, float randomness) =>
        root.ShakeScale(duration, strength, vibrato: 10, randomness).OnKill(() => root.LocalScale = Vector3.One);

    /// <summary>Remote texts are the same on every device, whatever its language.</summary>
    private static bool TryParse(string text, out float value) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);
}
