namespace Millrace.Playtest;

public static class GiftDriver
{
    /// <summary>Plays until a gift box has risen and drifted clear of the buttons.</summary>
    public static GiftBox AwaitGift(this GameHost game)
    {
        game.PlayUntil(() => TolvikObjectHelper.TryToGetObjCount<GiftBox>(out var count) && count > 0, maxSeconds: 31);
        game.Play(3);
        return game.Find<GiftBox>();
    }

    /// <summary>Taps the box and waits for its offer.</summary>
    public static PopupOffer OpenGift(this GameHost game, GiftBox box)
    {
        game.Click(box.Owner);
        game.PlayUntil(() => game.TopPopup() is not null, maxSeconds: 3);
        return (PopupOffer)game.TopPopup()!;
    }
}
