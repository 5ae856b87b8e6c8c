namespace TolvikCore.Utility;

/// <summary>Which loop drives a component.</summary>
public enum UpdateType
{
    Empty = -1,
    Normal,

    /// <summary>Every physics step.</summary>
    Fixed,
    Late,
}
