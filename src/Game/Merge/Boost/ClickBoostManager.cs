/*
 * Keeps two stores of boost time, one filled by taps and one by rewards, and spends one of them in
 * each frame. While a reward runs, only its store shrinks. Spend turns the shared
 * isClickBoostActive variable on or off, and the bar is updated afterwards in the same frame, so
 * it shows the new values.
 */
namespace TolvikGame.InGame;

/// <summary>Tapping the world, or the overflow offer, speeds up income for a while.</summary>
public sealed partial class ClickBoostManager : ManagerBase
{
    public const float ClickBoostAddTimeAmount = 0.5f;
    public const float ClickBoostMaxTime = 1;

    public required BoolVariable isClickBoostActive;

    public bool IsClickBoostActive => isClickBoostActive.Value;

    /// <summary>Seconds of tap boost left. They wait while a rewarded boost runs.</summary>
    public float ClickBoostCurrentTime { get; private set; }
    public float ClickRewardCurrentTime { get; private set; }
    public bool ClickRewardBoostOpen { get; private set; }

    public override void Construct()
    {
        base.Construct();
        MakeSingleton<ClickBoostManager>();
        ConstructBar();
    }

    public override void EndInitialization()
    {
        base.EndInitialization();
        RegisterOffer();
    }

    public void RegisterOffer()
    {
        // Without an offer manager or overflow data nothing is registered. The duration is read
        // when the action runs, not here.
        if (Singleton.Get<OfferManager>() is { overflowMiniOfferData: { } overflow } offers)
            offers.SetAction(
                () => ClickBoostRewardSuccess(overflow.GetIncrementalDuration()),
                MiniOfferKeys.ClaimKey + MiniOfferKeys.OverflowMiniKey
            );
    }

    public void ClickBoostRewardSuccess(float time)
    {
        // Rewards add up: claiming 30 seconds with 10 left gives 40.
        ClickRewardCurrentTime += time;
        ClickRewardBoostOpen = true;
        isClickBoostActive.Value = true;
    }

    public void ClickBoostRewardEnd() => isClickBoostActive.Value = false;

    public bool IsRaycastHittingUIObject(Vector2 screenPoint) => Ui.IsOver(screenPoint);

    protected override void EveryFrame()
    {
        ClickUpdate();
        ClickBarUpdate();
    }

    private void ClickUpdate()
    {
        if (ClickRewardBoostOpen)
        {
            ClickRewardCurrentTime = Spend(ClickRewardCurrentTime);
            // The reward closes in the frame where Spend finds no time left. Waiting tap time
            // takes over in the next frame.
            ClickRewardBoostOpen = IsClickBoostActive;
        }
        else
            ClickBoostCurrentTime = Spend(ClickBoostCurrentTime);

        if (Pointer.WasPressed && !IsRaycastHittingUIObject(Pointer.Position))
        {
            PlayFx.TouchScreen();
            // Taps count during a reward too, but the store is capped: 0.7 + 0.5 gives 1, not 1.2.
            ClickBoostCurrentTime = Math.Min(ClickBoostCurrentTime + ClickBoostAddTimeAmount, ClickBoostMaxTime);
        }
    }

    /// <summary>Boosts for this frame if there is time left, and returns what remains of it.</summary>
    private float Spend(float timeLeft)
    {
        var isBoosted = timeLeft > 0;
        // Written only on a change, not in every frame.
        if (isBoosted != IsClickBoostActive)
            isClickBoostActive.Value = isBoosted;
        return isBoosted ? timeLeft - Time.Delta : timeLeft;
    }
}
