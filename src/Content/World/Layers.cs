namespace Millrace.Content;

public static class Layers
{
    public const int Default = 0;
    public const int Ui = 5;

    /// <summary>The plane that props are dragged across.</summary>
    public const int DragPlane = 6;
    public const int Prop = 7;
    public const int Cell = 8;
    public const int Gift = 9;
    public const int GiftWall = 10;

    /// <summary>Ground and water answer a tap with a puff and a splash; the tap particles know water by its number.</summary>
    public const int Ground = 11;
    public const int Water = 12;
    public const int EnergyPiece = 13;

    /// <summary>Doors, pins and chargers: whatever an energy piece passes through.</summary>
    public const int EnergyGate = 14;
    public const int PinTap = 15;
    public const int Car = 16;
    public const int CarSensor = 17;
    public const int RoadDetector = 18;

    /// <summary>Seen only in pictures of models, never by the main camera.</summary>
    public const int Showroom = 19;
}
