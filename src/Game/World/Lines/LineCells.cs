namespace TolvikGame.InGame.LineSystem;

internal static class LineCells
{
    /// <summary>
    /// Every cell holds a prop of its own. A prop moved along its row arrives before it leaves, and for that
    /// moment must not count twice.
    /// </summary>
    public static bool AreFull(this List<MergePoint> cells) =>
        cells.TrueForAll(cell => cell.HasMergeable)
        && cells.DistinctBy(cell => cell.CurrentMergeable).Count() == cells.Count;

    public static MergeableObject? Prop(this MergePoint cell) => cell.CurrentMergeable?.GetMergeable();

    public static void GiveLineBoost(this MergeableObject prop, decimal multiplier) => Mark(prop, true, multiplier);

    public static void TakeLineBoost(this MergeableObject prop) => Mark(prop, false, 1);

    private static void Mark(MergeableObject prop, bool isFilled, decimal multiplier)
    {
        prop.SetLineFilled(isFilled);
        prop.GetTurbine().LineFilledMultiplier = multiplier;
        prop.ChangeEnergyType(isFilled);
    }
}
