namespace TolvikCore.Essential.MergeSystem;

/// <summary>What a cell's water and cable tell the cell, which raises its own events for them.</summary>
internal interface IPointEvents
{
    void WaterFilled();

    /// <summary>A fill to the brim ended, also on a cell that was watered already.</summary>
    void WaterFilledToBrim();

    void WaterEmptied();

    void Connected();

    void Disconnected();

    void PropStatusSet();
}
