/*
 * Detaches the car from its spline when the river starts to widen and puts it back shortly after
 * the widening ends. FollowRiver and CarMovementDeath subscribe and unsubscribe on the same stored
 * controller. _isClosed marks a detached car, whose spline is remembered in _currentSpline.
 */
namespace TolvikGame.InGame.CarWash;

// While the river widens the car stands still and rides along with the land.
public sealed partial class CarWashCar
{
    private const float ReattachDelay = 0.2f;

    private MultiplierPinController? _multiplierPinController;
    private bool _isClosed;
    private Tween? _reattachTween;

    public void RiverExpandStart()
    {
        // A second widening may begin before the car is back from the first.
        _reattachTween?.Kill();
        _goToTargetTween?.Pause();
        // A car that isn't running on its spline, such as one at a station, has nothing to detach;
        // only its move to a point is paused.
        if (!_splineActivate)
            return;

        (_isClosed, _carMovementState) = (true, CarMovementState.Stand);
        _censorTween?.Pause();
        splinePositioner.Spline = null;
        splinePositioner.IsEnabled = false;
    }

    public void RiverExpandEnd()
    {
        _goToTargetTween?.Resume();
        if (_isClosed)
            Replace(ref _reattachTween, Tween.AfterRealTime(ReattachDelay, Reattach));
    }

    private void Reattach()
    {
        (_isClosed, _carMovementState) = (false, CarMovementState.Move);
        _censorTween?.Resume();
        _currentSpline?.Rebuild();
        splinePositioner.Spline = _currentSpline;
        // Needs _isClosed to be false already, or the positioner would stay off. A car that was
        // stopped while detached stays stopped.
        SetStatusPositioner(_splineActivate);
    }

    private void FollowRiver()
    {
        _multiplierPinController = Singleton.Get<MultiplierPinController>();
        _multiplierPinController?.OnRiverExpandStart += RiverExpandStart;
        _multiplierPinController?.OnRiverExpandEnd += RiverExpandEnd;
    }

    private void CarMovementDeath()
    {
        _multiplierPinController?.OnRiverExpandStart -= RiverExpandStart;
        _multiplierPinController?.OnRiverExpandEnd -= RiverExpandEnd;
    }
}
