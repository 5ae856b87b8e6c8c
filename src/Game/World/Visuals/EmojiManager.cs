/*
 * Shows a face for a mood by copying a template under a given root, giving it a sprite from the
 * matching EmojiData and running one animation that destroys the copy when it ends.
 */
namespace _Game.Scripts.InGame.EmojiSystem;

/// <summary>Pops up faces that wobble and fade.</summary>
public sealed class EmojiManager : Component
{
    public List<EmojiData> emojiDataList = [];
    public required Template<Image> emojiTemplate;

    public static EmojiManager? Instance => LiveInstance<EmojiManager>.Value;

    /// <param name="spawnRoot">A <see cref="WorldCanvas"/>, or an element under one.</param>
    public void SpawnEmoji(EmojiTypes targetEmoji, SceneObject spawnRoot, float showDuration, float fadeDuration)
    {
        // A mood without an entry shows nothing; with duplicates the first one wins.
        if (emojiDataList.Find(data => data.emojiType == targetEmoji) is not { } faces)
            return;

        var image = emojiTemplate.Instantiate(spawnRoot);
        image.Sprite = faces.EmojiSprite;
        // The fade is delayed to end with the punch: shown for 1 second with a 0.3 second fade, it
        // starts at 0.7.
        new Sequence()
            .Then(image.PunchScale(new(0.75f), showDuration, vibrato: 1, elasticity: 0.5f))
            .With(image.ShakeRotation(showDuration / 2, strength: 1, vibrato: 10, randomness: 60))
            .With(image.FadeColorTo(0, fadeDuration).Delayed(showDuration - fadeDuration))
            .OnComplete(image.Destroy)
            .BoundTo(image);
    }

    protected override void WhenCreated()
    {
        // A later manager destroys its whole object, so the first stays the instance.
        if (Instance is null)
            LiveInstance<EmojiManager>.Value = this;
        else
            Owner.Destroy();
    }
}
