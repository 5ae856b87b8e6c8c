namespace TolvikEssential.MonetizationSystems;

/// <summary>Marks what may set an <see cref="AdTriggerPoint"/> off.</summary>
public interface IInterAdTriggerTarget;

/// <summary>A zone that plays an interstitial as soon as one is due while a target stands in it.</summary>
public sealed class AdTriggerPoint : Component
{
    private const float CheckSeconds = 0.5f;

    private bool _isPlayerTriggered;

    protected override void WhenTriggerEntered(Collider other)
    {
        if (_isPlayerTriggered || !IsTarget(other))
            return;
        if (!MonetizationRemoteKeys.EnableInterAdOnAdTriggerPoint.Value)
            return;

        _isPlayerTriggered = true;
        StartRoutine(CheckPlayer());
    }

    protected override void WhenTriggerExited(Collider other) => _isPlayerTriggered &= !IsTarget(other);

    private static bool IsTarget(Collider other) => other.Owner.Find<IInterAdTriggerTarget>() is not null;

    private IEnumerable<Wait> CheckPlayer()
    {
        while (_isPlayerTriggered)
        {
            if (AdsManager.Instance is { CanTriggerInterAd: true } ads)
            {
                ads.PlayInterAd();
                _isPlayerTriggered = false;
                yield break;
            }
            yield return Wait.Seconds(CheckSeconds);
        }
    }
}
