/*
 * Ties a mood to its sprites; EmojiSprite picks again on each read, so keep the result.
 */
namespace _Game.Scripts.InGame.EmojiSystem;

public enum EmojiTypes
{
    Sad = 0,
    Happy = 1,
}

/// <summary>The faces of one mood.</summary>
public sealed class EmojiData : DataAsset
{
    public List<Sprite> emojiSpriteList = [];
    public EmojiTypes emojiType;

    public Sprite EmojiSprite => emojiSpriteList.TlRandomItem();
}
