namespace TolvikCore.Essential;

/// <summary>A bag that holds each index a number of times, is drawn from at random, and refills once it is empty.</summary>
public sealed class SpawnRate
{
    private const float LowestRoll = 0.01f;

    // The counts by index: of a full bag, and of what is left in it.
    private readonly int[] _spawnRateConstDict;
    private readonly int[] _spawnRateDict;
    private readonly List<float> _constructRatioList;
    private int[] _currentRatioList = [];

    public SpawnRate(IEnumerable<int> countList)
    {
        _spawnRateConstDict = [.. countList];
        _spawnRateDict = [.. _spawnRateConstDict];
        var total = _spawnRateConstDict.Sum();
        if (total <= 0)
            Log.Error("Rate max count must be bigger than 0");
        _constructRatioList = [.. _spawnRateConstDict.Select(count => total == 0 ? 0 : (float)count / total)];
    }

    /// <summary>Draws by the counts that are left. A bag that holds nothing gives 0.</summary>
    public int Get() => Get(_spawnRateDict);

    /// <summary>
    /// Draws among the indexes that have a count left, by these weights. When none of them weighs anything, their
    /// counts are written into the weights and serve instead.
    /// </summary>
    public int Get(int[] percents)
    {
        if (TotalWeight(percents) <= 0)
            FillInZeroWeights(percents);

        // The weights may be too few to reach any index that is left.
        if ((Pick(percents) ?? Pick(_spawnRateDict)) is not { } index)
            return 0;
        Take(index, 1);
        return index;
    }

    public void SetNewRatio(int[] percents) => _currentRatioList = [.. percents];

    public int GetWithRatio() => Get(_currentRatioList);

    /// <summary>Takes up to <paramref name="count"/> of one index out of the bag.</summary>
    public bool TryGetSpecificCount(int index, int count, out int specificCount)
    {
        specificCount = 0;
        if (!Holds(index))
            return false;
        specificCount = Math.Min(count, _spawnRateDict[index]);
        Take(index, specificCount);
        return true;
    }

    public bool TryGiveBack(int index, int count)
    {
        if (Holds(index))
            _spawnRateDict[index] += count;
        return Holds(index);
    }

    public void Reset() => _spawnRateConstDict.CopyTo(_spawnRateDict, 0);

    /// <summary>Each index's share of a full bag.</summary>
    public List<float> GetConstructRatio() => _constructRatioList;

    private bool Holds(int index) => index >= 0 && index < _spawnRateDict.Length;

    private int WeightOf(int index, int[] weights) =>
        index < weights.Length && _spawnRateDict[index] > 0 ? Math.Max(weights[index], 0) : 0;

    private float TotalWeight(int[] weights)
    {
        var total = 0f;
        for (var i = 0; i < _spawnRateDict.Length; i++)
            total += WeightOf(i, weights);
        return total;
    }

    private void FillInZeroWeights(int[] weights)
    {
        for (var i = 0; i < Math.Min(weights.Length, _spawnRateDict.Length); i++)
        {
            if (weights[i] == 0)
                weights[i] = _spawnRateDict[i];
        }
    }

    private int? Pick(int[] weights)
    {
        var roll = Dice.Range(LowestRoll, 1) * TotalWeight(weights);
        int? picked = null;
        for (var i = 0; i < _spawnRateDict.Length && roll >= 0; i++)
        {
            var weight = WeightOf(i, weights);
            picked = weight > 0 ? i : picked;
            roll -= weight;
        }
        return picked;
    }

    private void Take(int index, int count)
    {
        _spawnRateDict[index] -= count;
        if (Array.TrueForAll(_spawnRateDict, static left => left <= 0))
            Reset();
    }
}
