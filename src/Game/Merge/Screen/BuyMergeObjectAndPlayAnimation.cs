/// <summary>Plays an animation whenever a prop is granted.</summary>
public sealed class BuyMergeObjectAndPlayAnimation : Component
{
    public required Animator mAnimator;
    public required string animationName;

    protected override void WhenCreated() =>
        Singleton.Get<MergeUIManager>()?.OnBuyNewPiece.Add((_, _) => mAnimator.CrossFade(animationName));
}
