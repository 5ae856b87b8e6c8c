namespace TolvikCore.Essential.MergeSystem;

/// <summary>A prop, as the cells of the board see it.</summary>
public interface IMergeable
{
    event Action? OnDestroyYourself;

    string MergeSetName { get; }
    string MergeSetIndex { get; }
    int MergeLevel { get; }
    bool IsInteractable { get; }

    /// <summary>Raised, and then cleared, when the move that <see cref="GoToPoint"/> began ends.</summary>
    Signal<IMergeable> OnSnapSuccess { get; }

    void SetSnapPoint(SceneObject target);
    void SetSnapPointToStayed();
    void BackToStayedSpot();
    void GoToPoint();
    SceneObject GetTransform();
    MergeableObject GetMergeable();
    void DestroyYourself();
    void CloseTouch();
    void OpenTouch();
    void SetStatus(bool isConnected, bool isWaterFilled, bool isActiveShader, bool isInventory);
    void OpenEnergyLines();
    void CloseEnergyLines();
    void SetLineFilled(bool status);
    bool GetLineFilled();
}
