/*
 * Looks up authored cues by index and switches their hands and info panels. Construct starts with
 * everything hidden, and EndInitialization raises the panels that make room for the zoom. The
 * methods that take an index go through Cue, so an unknown index is logged and otherwise has no
 * effect. The touch-blocking panels are switched apart from the cues, by SetActivateIgnorePanel.
 */
namespace TolvikGame.InGame.TutorialSystem;

/// <summary>Shows and hides the hands and info panels on the screen by index, and the panels that block touches.</summary>
public sealed class TutorialUIController : ManagerBase
{
    private const float ZoomedPanelRise = 400;

    public required SceneObject ignorePanel;
    public required SceneObject ignorePanelZoomInVersion;
    public SerializedDictionary<int, TutorialUIContainer> tutorialUIDict = [];

    public static bool IsZoomedIn => GuidanceRemoteKeys.IsZoomActivateInTutorial.Value;

    public override void Construct()
    {
        base.Construct();
        foreach (var cue in tutorialUIDict.Values)
            cue.CloseAllObject();
        ignorePanel.IsActive = ignorePanelZoomInVersion.IsActive = false;
    }

    public override void EndInitialization()
    {
        base.EndInitialization();
        if (!IsZoomedIn)
            return;
        // The rise is added to the present offset, so a second call would lift the panels by
        // another 400. A cue whose rect is null stays where it is.
        foreach (var cue in tutorialUIDict.Values.Where(cue => cue.CanEffectZoomIn))
            cue.InfoPanelRect?.Offset += new Vector2(0, ZoomedPanelRise);
    }

    public void OpenTargetTutorialHand(int tutorialIndex) => Cue(tutorialIndex)?.OpenHand();

    public void CloseTargetTutorialHand(int tutorialIndex) => Cue(tutorialIndex)?.CloseHand();

    public void OpenTargetTutorialInfoPanel(int tutorialIndex) => Cue(tutorialIndex)?.OpenInfoPanel();

    public void CloseTargetTutorialInfoPanel(int tutorialIndex) => Cue(tutorialIndex)?.CloseInfoPanel();

    public void Open(int tutorialIndex)
    {
        OpenTargetTutorialInfoPanel(tutorialIndex);
        OpenTargetTutorialHand(tutorialIndex);
    }

    public void OpenPanelOnly(int tutorialIndex)
    {
        // The hand may still be showing from an earlier Open, so it is closed explicitly.
        CloseTargetTutorialHand(tutorialIndex);
        OpenTargetTutorialInfoPanel(tutorialIndex);
    }

    public void Close(int tutorialIndex) => Cue(tutorialIndex)?.CloseAllObject();

    public void SetActivateIgnorePanel(bool status)
    {
        // At most one of the two panels is on, chosen by the zoom setting; a false status turns
        // both off.
        ignorePanelZoomInVersion.IsActive = status && IsZoomedIn;
        ignorePanel.IsActive = status && !IsZoomedIn;
    }

    /// <summary>
    /// Replaces each stored rect, with null where the info panel is not a UiElement.
    /// </summary>
    public void FindInfoPanelRects()
    {
        foreach (var cue in tutorialUIDict.Values)
            cue.FindInfoPanelRect();
    }

    private TutorialUIContainer? Cue(int tutorialIndex)
    {
        if (!tutorialUIDict.TryGetValue(tutorialIndex, out var cue))
            DebugTool.Debug("Cant find tutorialIndex in dictionary", Color.Red);
        return cue;
    }
}
