/*
 * Turns a reward into a burst of coins, each of which adds its own value to the score when it
 * lands, so the balance grows by count times value over the flight and not at the call.
 * WhenCreated fetches the sprite and camera that SpawnCoins uses, then publishes the instance.
 */
namespace TolvikCore.Essential;

/// <summary>Bursts coins over the screen that fly to the balance and pay as they arrive. It sits at the screen's centre.</summary>
public sealed class CoinSpawner : Component
{
    /// <summary>As the value of a coin: use the standard value, 1.</summary>
    public const int StandardValue = -1;

    public required SceneObject coinText;
    public required CoinSpawnerData coinSpawnerData;
    public required Template<Coin> coinBlueprint;

    private Camera? _mainCamera;
    private Sprite? _coinSprite;

    public static CoinSpawner? Instance => LiveInstance<CoinSpawner>.Value;

    public void SpawnCoins(
        Vector3 worldPos,
        int coinParticleCount,
        int overwriteValuePerCoin = StandardValue,
        bool useWorldPos = true,
        bool useGravity = true,
        bool useRandom = false
    )
    {
        var start = Vector3.Zero;
        // Coins are placed relative to the screen's centre, so the centre is subtracted; without a
        // world position or a camera the burst starts at the centre itself.
        if (useWorldPos && _mainCamera.Exists())
            start = _mainCamera.WorldToScreen(worldPos) - new Vector3(Screen.Centre, 0);
        // Drawn once before the loop, so all coins of a burst share the same random start.
        if (useRandom)
            start += new Vector3(InsideUnitCircle() * Screen.Size, 0);

        var value = overwriteValuePerCoin == StandardValue ? 1 : overwriteValuePerCoin;
        for (var i = 0; i < coinParticleCount; i++)
            coinBlueprint
                .Instantiate(Owner)
                .Build(start, coinText.LocalPosition, value, spread: false, useGravity, IncreaseScore, _coinSprite);
    }

    public void IncreaseScore(int amount) => Singleton.Get<ScoreManager>()?.IncreaseScore(amount, true);

    protected override void WhenCreated()
    {
        _coinSprite = coinSpawnerData.GetCoinProfile().coinSprite;
        _mainCamera = Camera.Main;
        LiveInstance<CoinSpawner>.Value = this;
    }

    private static Vector2 InsideUnitCircle()
    {
        var angle = Dice.Cosmetic.Range(0, 360);
        // The square root spreads points evenly over the disc: a draw of 0.25 gives radius 0.5,
        // and that inner circle holds a quarter of the area.
        return new Vector2(Maths.Cos(angle), Maths.Sin(angle)) * MathF.Sqrt(Dice.Cosmetic.NextSingle());
    }
}
