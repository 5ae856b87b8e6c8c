/*
 * Registers with the LineMultiplierController at the start and turns each report into a signal and
 * a matching event. With save set, the first fill stores a key in the core save. When that key is
 * found at a later start, the filled reaction is raised at once and no registration is made.
 */
namespace TolvikGame.InGame.LineSystem;

/// <summary>Turns a line's state into reactions that the scene wires up.</summary>
public sealed class LineFillListener : Component
{
    public int lineIndex;
    public readonly Signal onLineFilledEvent = new();
    public readonly Signal onLineUnFilledEvent = new();

    /// <summary>Reacts to the first fill only, and remembers it in the core save.</summary>
    public bool save;
    public string saveIdentityKey = "";

    private bool _isFilled;

    public event Action? OnLineFilledAction;
    public event Action? OnLineUnFilledAction;

    public int LineIndex => lineIndex;

    private static List<string> SavedKeys => BindingsHelper.GetCoreSaveData().LineFilledCheckList;

    public string GetLineKey() => $"{LineMultiplierController.Key(lineIndex)}_{saveIdentityKey}_line_filled";

    public void SetLineIndex(int index)
    {
        lineIndex = index;
        if (save && SavedKeys.Contains(GetLineKey()))
            RaiseFilled();
        else
            Singleton.Get<LineMultiplierController>()?.AddLineFilledAction(lineIndex, OnLineFilled);
    }

    public void OnLineFilled(bool isFilled)
    {
        // Once filled, a saving listener ignores later emptying too.
        if (save && _isFilled)
            return;

        if (!isFilled)
        {
            onLineUnFilledEvent.Raise();
            OnLineUnFilledAction?.Invoke();
            return;
        }

        if (save)
            SavedKeys.Add(GetLineKey());
        RaiseFilled();
    }

    protected override void WhenStarted() => SetLineIndex(lineIndex);

    private void RaiseFilled()
    {
        _isFilled = true;
        onLineFilledEvent.Raise();
        OnLineFilledAction?.Invoke();
    }
}
