namespace TolvikCore.Essential;

public static class SizeUnitExtension
{
    public enum SizeUnits
    {
        Byte,
        KB,
        MB,
        GB,
        TB,
        PB,
        EB,
        ZB,
        YB,
    }

    /// <summary>A number of bytes in a larger unit, with two decimals.</summary>
    public static string ToSize(this long value, SizeUnits unit) =>
        (value / Math.Pow(1024, (int)unit)).ToString("0.00", Device.Culture);
}
