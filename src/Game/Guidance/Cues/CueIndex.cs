namespace TolvikGame.InGame.TutorialSystem;

/// <summary>The numbers under which hands and info panels are authored.</summary>
public static class CueIndex
{
    public const int Buy = 1;
    public const int Place = 2;
    public const int Tap = 3;
    public const int BuyAgain = 4;
    public const int Merge = 5;
    public const int MoveMerged = 6;
    public const int MoveDownstream = 8;
    public const int ToCustomerArea = 9;
    public const int ToProductionArea = 10;
    public const int TapHint = 22;
    public const int BuyHint = 23;
}
