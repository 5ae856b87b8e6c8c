/*
 * Starts a train by switching its two object lists and then fading its animator into the
 * configured state.
 */
namespace TolvikGame.InGame.Trains;

public sealed class Train : Component
{
    private const float StartBlend = 0.25f;

    public required string initializeAnimationKey;
    public required Animator mAnimator;
    public List<SceneObject> activateObjList = [];
    public List<SceneObject> deactivateObjList = [];

    /// <summary>Sets the train running.</summary>
    public void Initialize()
    {
        // Hiding comes second, so an object that stands in both lists ends up hidden.
        activateObjList.ForEach(shown => shown.IsActive = true);
        deactivateObjList.ForEach(hidden => hidden.IsActive = false);
        PlayAnimation(initializeAnimationKey, StartBlend);
    }

    /// <summary>
    /// Public, so other code can fade the same animator into another state.
    /// </summary>
    public void PlayAnimation(string stateKey, float transitionDuration) =>
        mAnimator.CrossFade(stateKey, transitionDuration);
}
