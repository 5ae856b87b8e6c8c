/*
 * Tests SpawnRate, a bag that hands out indices as often as their counts say and then starts a new
 * cycle. Weights may change the order of the draws but not their totals. Bags are used directly in
 * an empty game, which collects the notes and errors they log.
 */
namespace Millrace.Tests;

public class SpawnRateTests
{
    [Theory]
    [InlineData(null)]
    [InlineData(new[] { 0, 0, 45, 0 })]
    [InlineData(new[] { 9 })]
    public void Every_cycle_draws_each_index_exactly_its_count_whatever_the_weights(int[]? weights)
    {
        using var game = GameHost.Empty();
        // The counts allow index 1 three times, 2 once, 3 twice and 0 not at all, which makes six
        // draws a cycle.
        var bag = new SpawnRate([0, 3, 1, 2]);
        HashSet<string> orders = [];
        for (var cycle = 0; cycle < 50; cycle++)
        {
            var drawn = Enumerable
                .Range(0, 6)
                .Select(_ => weights is null ? bag.Get() : bag.Get([.. weights]))
                .ToList();
            Assert.Equal([1, 1, 1, 2, 3, 3], drawn.Order());
            orders.Add(string.Concat(drawn));
        }
        Assert.True(orders.Count > 3);
        // Only the weights with 45 put all their weight on index 2, so it opens each cycle. The
        // list that is too short must not force this.
        Assert.Equal(weights is [_, _, 45, _], orders.All(order => order[0] == '2'));
    }

    [Fact]
    public void Taking_is_capped_by_what_is_left_and_giving_back_adds()
    {
        using var game = GameHost.Empty();
        var bag = new SpawnRate([2, 1]);
        // Five are asked of index 0, but only its 2 can be taken. Giving 2 back raises index 1
        // from 1 to 3, hence the three 1s drawn below. Index 2 does not exist and is refused.
        Assert.True(bag.TryGetSpecificCount(0, 5, out var taken));
        Assert.True(bag.TryGiveBack(1, 2));
        Assert.False(bag.TryGiveBack(2, 1));
        Assert.Equal([2, 1, 1, 1], [taken, bag.Get(), bag.Get(), bag.Get()]);
    }

    [Fact]
    public void The_developers_check_runs_on_the_space_key_and_finds_the_bag_sound()
    {
        using var game = GameHost.Empty();
        Log.IsEnabled = true;
        Scene.Add(new SpawnRateTest().AsObject());
        game.Step(2);

        Keyboard.Press(Key.Space);
        game.Step(2);

        Assert.Equal(["Ratio Success!", "Count Success"], game.Notes);
    }

    [Fact]
    public void An_empty_bag_is_an_error_and_gives_the_first_index()
    {
        using var game = GameHost.Empty();
        Assert.Equal(0, new SpawnRate([0, 0]).Get());
        Assert.Equal(["Rate max count must be bigger than 0"], game.TakeErrors());
    }
}
