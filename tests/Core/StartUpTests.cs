/*
 * Checks how managers are built, registered and found, and how the game copes when one is missing
 * or a remote value is faulty. A ManagerConstructor takes the managers from its own lists and from
 * a shared ManagerContainer and drives them through their phases, after which Singleton.Get finds
 * them by type. Spy writes each phase it goes through into a shared list, which turns the order
 * into a string that can be compared. Without builds the game scene with one manager removed, and
 * the remaining tests time the opening screens and read remote values with defaults.
 */
using Millrace.Desktop;

namespace Millrace.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void Each_list_finishes_its_phases_before_the_next_begins_and_a_second_start_up_builds_nothing()
    {
        using var game = GameHost.Empty();
        var calls = new List<string>();
        var balance = new FloatVariable();
        var container = new ManagerContainer
        {
            initializeInitialManagers =
            [
                () => new GameManager { gameScore = balance, OnGameInitialized = { () => calls.Add("go") } },
                () => new ScoreManager { gameScore = balance },
                () => new Spy("a", calls),
                () => new Spy("b", calls),
            ],
            initializeSecondaryManagers = [() => new Spy("d", calls)],
        };

        Scene.Add(
            new ManagerConstructor
            {
                managerContainer = container,
                atSceneInitializeInitialManagerList = [new Spy("c", calls)],
            }.AsObject()
        );
        // This constructor shares the container of the first. Had it run too, the letters from the
        // container would appear twice in the string below.
        var second = Scene.Add(new ManagerConstructor { managerContainer = container }.AsObject());
        game.Step();

        // Templates are created and constructed one by one (a0 a1 b0 b1), then the ready-made c is
        // constructed. Phase 2 runs for all three before phase 3 does, d starts only after that,
        // and the game's own event comes last.
        Assert.Equal("a0 a1 b0 b1 c1 a2 b2 c2 a3 b3 c3 d0 d1 d2 d3 go", string.Join(' ', calls));
        Assert.False(second.Exists());
    }

    [Fact]
    public void The_registry_remembers_hits_but_not_misses()
    {
        using var game = GameHost.Empty();
        // This miss must not be stored, or the manager added next would stay hidden.
        Assert.Null(Singleton.Get<LevelManager>());
        var first = Scene.Add(new LevelManager().AsObject());
        Assert.Same(first, Singleton.Get<LevelManager>()?.Owner);

        first.Destroy();
        game.Step();
        var second = Scene.Add(new SceneObject()).Add(new LevelManager());
        // The destroyed manager still holds the entry, so the lookup gives null although a live
        // one is in the scene. Construct puts the new one in its place.
        Assert.Null(Singleton.Get<LevelManager>());
        second.Construct();

        Assert.Same(second, Singleton.Get<LevelManager>());
        // Types that are not concrete managers behave differently: the base class fails the cast,
        // an interface is refused, and a FloatReference that nobody added is provided and then
        // kept.
        Assert.Throws<InvalidCastException>(Singleton.Get<ManagerBase>);
        Assert.Throws<NotSupportedException>(Singleton.Get<IDisposable>);
        Assert.Same(Singleton.Get<FloatReference>(), Singleton.Get<FloatReference>());
    }

    [Fact]
    public void The_drop_finder_replaces_its_stale_entry_when_it_is_constructed()
    {
        using var game = GameHost.Empty();
        var earlier = Scene.Add(new MergePointFindManager().AsObject());
        // This lookup fills the entry that goes stale below. Without it, there would be nothing
        // for Construct to replace.
        Assert.Same(earlier, Singleton.Get<MergePointFindManager>()?.Owner);
        earlier.Destroy();
        game.Step();

        var live = Scene.Add(new SceneObject()).Add(new MergePointFindManager());
        live.Construct();

        Assert.Same(live, Singleton.Get<MergePointFindManager>());
    }

    [Fact]
    public void A_start_up_without_a_game_manager_still_starts_what_it_has()
    {
        using var game = GameHost.Empty();
        var balance = new FloatVariable();
        var container = new ManagerContainer
        {
            initializeInitialManagers = [() => new ScoreManager { gameScore = balance }, () => new MergeTutorial()],
        };
        // No template makes a GameManager, so start-up has to finish without the one that normally
        // announces the game.
        Scene.Add(new ManagerConstructor { managerContainer = container }.AsObject());
        game.Play(1);

        Singleton.Get<ScoreManager>()!.IncreaseScore(5);
        Assert.Equal(5, balance.Value);
        Assert.True(Singleton.Get<MergeTutorial>()!.CanMerge);
        // Quitting is part of the check: it must not throw without a GameManager either.
        game.Quit();
    }

    [Theory]
    [InlineData(nameof(ScoreManager))]
    [InlineData(nameof(CosmeticManager))]
    [InlineData(nameof(TutorialUIController))]
    public void A_game_that_lacks_a_manager_plays_on_without_what_needs_it(string missing)
    {
        using var game = GameHost.Start(
            new()
            {
                Saves = SavedGame.PastTutorials(),
                Scenes = [new(GameScenes.GameName + "_B", () => Without(missing))],
            }
        );
        // There is nothing to assert. The test passes if playing and opening the store throw no
        // exception.
        game.Play(3);
        game.OpenStore();
        game.Play(1);
    }

    [Theory]
    [InlineData(true, "GameScene_B")]
    [InlineData(false, "GameScene")]
    public void The_logo_and_loading_screens_lead_to_the_chosen_layout_in_three_seconds(bool hasEnergy, string scene)
    {
        // The host starts at the logo here. The checks fall at 1.9, 2.9, 3.15 and 3.45 seconds:
        // logo, loading scene, chosen layout still under the loading flag, and flag cleared.
        using var game = new GameHost(new() { Remote = { ["v9_has_energy_system"] = hasEnergy } });
        game.Play(1.9f);
        Assert.False(LoadingStateHandler.InLoadingScreen);
        game.Play(1);
        Assert.Equal(1, Scene.BuildIndex);
        game.Play(0.25f);

        Assert.Equal((scene, true), (Scene.Name, LoadingStateHandler.InLoadingScreen));
        game.Play(0.3f);
        Assert.False(LoadingStateHandler.InLoadingScreen);
    }

    /// <summary>
    /// A whole number is accepted as a float, but "3" in quotes is not an int, 99999999999 exceeds
    /// int's 2147483647, and 1e99 exceeds float's range. A file that is not a JSON object gives one
    /// warning with the file's name, not one for each value.
    /// </summary>
    [Theory]
    [InlineData("""{"count":3,"rate":1.5,"on":true,"name":"x"}""", "3 1.5 True x")]
    [InlineData("""{"count":"3","rate":2,"on":true,"name":"x"}""", "5 2 True x", "count")]
    [InlineData(
        """{"count":99999999999,"rate":1e99,"on":1,"name":null}""",
        "5 0.5 False none",
        "count",
        "rate",
        "on",
        "name"
    )]
    [InlineData("count = 3", "5 0.5 False none", RemoteConfigFile.FileName)]
    [InlineData("[]", "5 0.5 False none", RemoteConfigFile.FileName)]
    public void A_faulty_remote_value_gives_one_warning_and_its_first_default(
        string file,
        string read,
        params string[] named
    )
    {
        using var game = GameHost.Empty(new() { Files = { [RemoteConfigFile.FileName] = file } });
        // Warnings must still be collected while the log is switched off.
        Log.IsEnabled = false;
        static string ReadAll(int count) =>
            $"{PublisherExtension.GetRemoteInt("count", count)} {PublisherExtension.GetRemoteFloat("rate", 0.5f)} "
            + $"{PublisherExtension.GetRemoteBool("on", false)} {PublisherExtension.GetRemoteString("name", "none")}";

        // The second reading passes 7 as its default but must still give 5, as the first default
        // used for a name sticks. It must add no warnings either, which the count below confirms.
        Assert.Equal([read, read], [ReadAll(5), ReadAll(7)]);
        Assert.Equal(named.Length, game.Warnings.Count);
        Assert.All(named.Zip(game.Warnings), pair => Assert.Contains(pair.First, pair.Second));
    }

    /// <summary>The game scene less one manager, which nothing can then find.</summary>
    private static List<SceneObject> Without(string manager)
    {
        var roots = MillScene.Build(hasEnergy: true).ToList();
        var startUp = roots[0].Find<ManagerConstructor>()!;
        // Each template is run once just to learn the type it makes, so this creates managers that
        // are thrown away.
        startUp.managerContainer.initializeInitialManagers.RemoveAll(template => template().GetType().Name == manager);
        foreach (
            var list in new[]
            {
                startUp.atSceneInitializeInitialManagerList,
                startUp.atSceneInitializeSecondaryManagerList,
            }
        )
        {
            // FindAll returns a new list, so removing from the original inside the loop does not
            // disturb the enumeration.
            foreach (var placed in list.FindAll(placed => placed.GetType().Name == manager))
            {
                list.Remove(placed);
                // The owner has to leave the scene as well, or a lookup could still find the
                // manager there. The assertion stops the test if the owner is not a root.
                Assert.True(roots.Remove(placed.Owner));
            }
        }
        return roots;
    }

    /// <summary>
    /// Adding a number to the name joins it as text, so Spy "a" records a0 when created, then a1,
    /// a2 and a3.
    /// </summary>
    private sealed class Spy(string name, List<string> calls) : ManagerBase
    {
        public override void Construct() => calls.Add(name + 1);

        public override void StartInitialization() => calls.Add(name + 2);

        public override void EndInitialization() => calls.Add(name + 3);

        protected override void WhenCreated() => calls.Add(name + 0);
    }
}
