/*
 * Takes a popup from request to removal. OpenPopup opens at once or, for a view with a background,
 * asks PopupQueue and hides until its turn; Open then raises the events and plays the opening,
 * whose end EndOpening announces. ClosePopup stops the tweens, raises the closing events, destroys
 * or shrinks the view and gives up its place in the queue. Two flags mark the progress: _isOpened
 * stays false while the popup waits, and _isClosed is never cleared.
 */
namespace TolvikEssential.PopupSystem;

/// <summary>A dialog's view. It opens once and closes once, and is then destroyed or hidden.</summary>
public class PopupBase : Component
{
    public Button? closeButton;
    public Image? backgroundImage;

    /// <summary>The popup's body, which the opening animates.</summary>
    public UiElement? midGroundRoot;

    public readonly Signal onPopupOpenEvent = new();
    public readonly Signal onPopupOpeningEndEvent = new();
    public readonly Signal onPopupClosedEvent = new();

    private Tween? _openingTween;
    private Tween? _backgroundFadeTween;
    private Tween? _closeButtonDelayTween;
    private bool _isOpened;
    private bool _isClosed;

    public event Action? OnPopupOpenAction;
    public event Action? OnRefreshAction;
    public event Action? OnPopupOpeningEndAction;
    public event Action? OnPopupClosedAction;

    /// <summary>When cleared, closing only hides the view.</summary>
    public bool DestroyOnClose { get; set; } = true;

    public bool IsOpen => _isOpened && !_isClosed && !IsDestroyed;

    /// <summary>It was asked to open, and waits out of sight for the popup in front to close.</summary>
    public bool IsWaiting => !_isClosed && PopupQueue.Current.IsWaiting(this);

    /// <summary>A popup that dims the screen stands in front alone, so it waits its turn.</summary>
    private bool TakesTurns => backgroundImage is not null;

    public virtual void OpenPopup(PopupOpeningDataBase? openingData)
    {
        // A waiting popup isn't opened yet, so both are checked to keep it from asking for a turn
        // twice.
        if (_isOpened || IsWaiting)
            return;

        if (!TakesTurns)
        {
            Open(openingData);
            return;
        }

        var isShown = PopupQueue.Current.Ask(
            this,
            () =>
            {
                // Undoes the hiding below when the turn comes later.
                Owner.IsActive = true;
                Open(openingData);
            }
        );
        if (!isShown)
            Owner.IsActive = false;
    }

    private void Open(PopupOpeningDataBase? openingData)
    {
        // Set before the events, so a listener that calls OpenPopup again changes nothing.
        _isOpened = true;
        onPopupOpenEvent.Raise();
        OnPopupOpenAction?.Invoke();
        PlayOpening(openingData);
    }

    /// <summary>
    /// Also ends a popup that is still waiting: the closing events are raised though it never
    /// opened, and it leaves the queue.
    /// </summary>
    public virtual void ClosePopup()
    {
        if (_isClosed)
            return;

        // Set before the listeners run, so one that calls ClosePopup again returns at once.
        _isClosed = true;
        ClearAllTween();
        onPopupClosedEvent.Raise();
        OnPopupClosedAction?.Invoke();
        if (DestroyOnClose)
            Owner.Destroy();
        else
            Owner.LocalScale = Vector3.Zero;
        // Comes last, so this view is already dismissed when its place is freed. WhenDestroyed
        // leaves the queue too, so Leave can run twice for one popup.
        PopupQueue.Current.Leave(this);
    }

    public virtual void Refresh() => OnRefreshAction?.Invoke();

    public void AddCloseButtonAction(Action action) => closeButton?.OnClick.Add(action);

    /// <summary>Closes the popup after this much game time.</summary>
    public void FadeClose(float duration) => CallAfter(duration, ClosePopup);

    protected override void WhenCreated()
    {
        // Added first, so actions added later find the popup closed. PopupDataOffer.SetCooldown
        // relies on this to cancel the destruction that closing has scheduled.
        AddCloseButtonAction(ClosePopup);
        closeButton?.IsActive = false;
    }

    protected override void WhenDisabled() => ClearAllTween();

    /// <summary>
    /// Covers a view destroyed without ClosePopup, which would otherwise keep its place in the
    /// queue.
    /// </summary>
    protected override void WhenDestroyed() => PopupQueue.Current.Leave(this);

    protected virtual void PlayOpening(PopupOpeningDataBase? openingData)
    {
        if (openingData is null)
        {
            midGroundRoot?.IsActive = true;
            closeButton?.IsActive = true;
            return;
        }

        if (backgroundImage is not null)
            _backgroundFadeTween = openingData.FillBackgroundAlphaRoutine(backgroundImage);
        // The body's tween alone ends the opening; the background's fade has no say in it.
        if (midGroundRoot is not null)
            _openingTween = openingData.OpeningRoutine(midGroundRoot).OnComplete(() => EndOpening(openingData));
    }

    protected virtual void ClearAllTween()
    {
        _openingTween?.Kill();
        _backgroundFadeTween?.Kill();
        _closeButtonDelayTween?.Kill();
    }

    private void EndOpening(PopupOpeningDataBase openingData)
    {
        _closeButtonDelayTween = openingData.CloseButtonFade(closeButton);
        OnPopupOpeningEndAction?.Invoke();
        onPopupOpeningEndEvent.Raise();
    }
}
