/*
 * Opens an offer and keeps its view in _pop, so that the delay, a touch and an outside call to
 * Close all end the same popup. The touch handler is added at the start and removed on disabling.
 */
namespace TolvikEssential.PopupSystem;

/// <summary>Shows an offer beside something in the world, until a delay passes or the board is touched.</summary>
public sealed class PopupWorldOpener : Component
{
    public SceneObject? showRoot;
    public required PopupDataOffer targetPopup;
    public bool autoClose;
    public float autoCloseDuration;
    public bool closeOnEmptyClick;

    private PopupOffer? _pop;
    private Tween? _autoCloseDelayTween;

    public void Open()
    {
        // A popup that is open or still waiting its turn is kept, so another Open only restarts
        // the delay.
        if (_pop is not ({ IsOpen: true } or { IsWaiting: true }))
            _pop = targetPopup.OpenPopup(showRoot);
        if (!autoClose)
            return;

        // With a delay of 5 seconds, an Open at second 3 would otherwise be closed 2 seconds
        // later.
        _autoCloseDelayTween?.Kill();
        _autoCloseDelayTween = Tween.AfterRealTime(autoCloseDuration, Close);
    }

    public void Close()
    {
        _autoCloseDelayTween?.Kill();
        _pop.OrNull()?.ClosePopup();
        _pop = null;
    }

    protected override void WhenStarted()
    {
        if (closeOnEmptyClick)
            Singleton.Get<MergeInputManager>()?.OnStartTouch.Add(OnTouch);
    }

    protected override void WhenDisabled()
    {
        if (closeOnEmptyClick)
            Singleton.Get<MergeInputManager>()?.OnStartTouch.Remove(OnTouch);
        _autoCloseDelayTween?.Kill();
    }

    private void OnTouch(Vector3 position) => Close();
}
