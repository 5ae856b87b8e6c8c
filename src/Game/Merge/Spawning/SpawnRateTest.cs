/*
 * Draws whole bags from a SpawnRate and compares the result with the counts it was built from. One
 * pass makes 5 + 6 + 8 + 10 = 29 draws, which empties the bag and refills it, so each pass starts
 * full and must yield exactly those counts whatever the weights.
 */
namespace TolvikCore.Essential;

/// <summary>A developer's check of <see cref="SpawnRate"/>, run with the Space key; it logs what it finds.</summary>
public sealed class SpawnRateTest : Component
{
    private const int Passes = 5;

    private readonly int[] _constructIntCountList = [5, 6, 8, 10];
    private SpawnRate _rate = null!;

    private int MaxCount => _constructIntCountList.Sum();

    protected override void WhenCreated() => _rate = new(_constructIntCountList);

    protected override void EveryFrame()
    {
        if (!Keyboard.WasPressed(Key.Space))
            return;

        int[] drawn = [];
        for (var pass = 0; pass < Passes; pass++)
            drawn = DrawWholeBag();
        CheckRatios();
        CheckCounts(drawn);
    }

    private int[] DrawWholeBag()
    {
        var drawn = new int[_constructIntCountList.Length];
        for (var draw = 0; draw < MaxCount; draw++)
        {
            // Set again before each draw, because once indexes 1 and 2 run out, drawing writes the
            // counts left into the zero weights.
            _rate.SetNewRatio([0, 3, 45, 0]);
            drawn[draw == 2 ? _rate.Get() : _rate.GetWithRatio()]++;
        }
        return drawn;
    }

    private void CheckRatios()
    {
        foreach (var (i, share) in _rate.GetConstructRatio().Index())
        {
            var expected = (float)_constructIntCountList[i] / MaxCount;
            // An exact comparison of floats holds here, since SpawnRate divides the same integers
            // in the same way, as in 5 / 29.
            if (share != expected)
            {
                Log.Error($"Ratio Problem index: {i} Init Ratio: {expected} Rate Ratio: {share}");
                return;
            }
        }
        Log.Info("Ratio Success!");
    }

    private void CheckCounts(int[] drawn)
    {
        var i = drawn.AsSpan().CommonPrefixLength(_constructIntCountList);
        if (i < drawn.Length)
            Log.Error($"Count Problem index: {i} Current Count: {drawn[i]} Rate Count: {_constructIntCountList[i]}");
        else
            Log.Info("Count Success");
    }
}
