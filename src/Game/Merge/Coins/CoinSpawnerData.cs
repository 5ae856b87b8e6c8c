namespace TolvikCore.Essential;

public enum CoinType
{
    StarCoin,
    BlueDiamond,
    Dollar,
    Custom,
}

public sealed class CoinProfile
{
    public CoinType coinType;
    public Sprite? coinSprite;
}

public sealed class CoinSpawnerData : DataAsset
{
    public CoinType currentCoinType;
    public required List<CoinProfile> coinProfileList;

    /// <summary>The profile of the current type, or failing that the first one.</summary>
    public CoinProfile GetCoinProfile() =>
        coinProfileList.Find(profile => profile.coinType == currentCoinType) ?? coinProfileList[0];
}
