namespace Millrace.Content;

/// <summary>The numbered hands and notes on the screen, and the controller that shows them.</summary>
public sealed class Cues
{
    /// <summary>The height for a note in the customer area: on the lawn below the road.</summary>
    public const float LawnY = 430;

    private readonly Canvas _canvas = new(nameof(Cues)) { Order = CanvasOrder.TutorialCue };
    private readonly IgnorePanel[] _ignorePanels = [new("Ignore panel"), new("Zoomed ignore panel")];

    public Cues(SceneAssembly scene)
    {
        Controller = new() { ignorePanel = _ignorePanels[0], ignorePanelZoomInVersion = _ignorePanels[1] };
        _canvas.Children.Add(_ignorePanels);
        scene.AddSecondary(_canvas.Add(Controller));
    }

    public TutorialUIController Controller { get; }

    /// <param name="hand">None for a step whose hand moves over the board.</param>
    /// <param name="opening">What the ignore panel leaves open meanwhile.</param>
    /// <param name="risesInZoom">The close-up puts the board where the note would be.</param>
    public TutorialUIContainer Add(int index, Slip note, Marker? hand, Aim? opening = null, bool risesInZoom = false)
    {
        var cue = Controller.tutorialUIDict[index] = new()
        {
            infoPanelObject = _canvas.AddChild(note),
            infoPanelRect = note,
            handObject = _canvas.AddChild(hand ?? new UiElement("No hand")),
            canEffectZoomIn = risesInZoom,
        };
        if (opening is not null)
            Array.ForEach(_ignorePanels, panel => panel.OpenFor(note, opening));
        return cue;
    }
}
