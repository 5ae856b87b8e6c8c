namespace TolvikGame.InGame.TutorialSystem;

/// <summary>A pointing hand and the info panel that explains it.</summary>
public sealed class TutorialUIContainer
{
    public required SceneObject handObject;
    public required SceneObject infoPanelObject;
    public UiElement? infoPanelRect;

    /// <summary>The panel moves up when the tutorial zooms in.</summary>
    public bool canEffectZoomIn;

    public UiElement? InfoPanelRect => infoPanelRect;
    public bool CanEffectZoomIn => canEffectZoomIn;

    public void OpenHand() => handObject.IsActive = true;

    public void CloseHand() => handObject.IsActive = false;

    public void OpenInfoPanel() => infoPanelObject.IsActive = true;

    public void CloseInfoPanel() => infoPanelObject.IsActive = false;

    public void CloseAllObject()
    {
        CloseHand();
        CloseInfoPanel();
    }

    public void FindInfoPanelRect() => infoPanelRect = infoPanelObject as UiElement;
}
