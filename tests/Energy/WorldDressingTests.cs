/*
 * Checks the smaller things that dress the world: tap particles, water in the gutter, halos,
 * spinners, emojis, looping events, look-at and tutorial cues. The first tests run a whole game
 * and look for models or particles in its scene. The others start an empty game, build one
 * component with its settings, let time pass and compare what it did. Where callbacks matter they
 * write to a list or a string, so that their order is checked as well as their number.
 */
using static Millrace.Tests.EnergyFixture;

namespace Millrace.Tests;

public sealed class WorldDressingTests
{
    [Theory]
    [InlineData(-12.5f, true)]
    [InlineData(-30f, false)]
    public void A_tap_splashes_on_water_and_sparkles_on_land(float x, bool isWater)
    {
        using var game = Start(Idle());
        game.Step();
        var taps = game.Find<TouchParticleManager>();
        var (played, other) = isWater
            ? (taps.clickParticle, taps.clickNormalParticle)
            : (taps.clickNormalParticle, taps.clickParticle);
        var spot = new Vector3(x, isWater ? Layout.RiverY : 0, -23);

        // The spot in the world is turned into a screen point and clicked there, so the particles
        // must find their way back to within 0.1 of it.
        game.Click(game.ScreenPointOf(spot));

        Assert.Equal((false, true), (played.Particles.IsEmpty, other.Particles.IsEmpty));
        Assert.InRange(Vector3.Distance(spot, played.Owner.Position), 0, 0.1f);
    }

    [Theory]
    [InlineData(1, "1 . 1", "wet dry wet dry")]
    [InlineData(0, "1 . 1", "wet wet wet wet")]
    public void The_gutter_floods_behind_working_wheels_on_sand_and_everywhere_on_stone(
        int groundType,
        string lastRow,
        string gutter
    )
    {
        // Full rows but for the last, whose gaps at columns 1 and 3 leave two of the four outfalls
        // without a wheel.
        var board = string.Join(" / ", Enumerable.Repeat("1 1 1", Layout.Rows - 1).Append(lastRow));
        using var game = BoardDriver.StartAtBoard(
            SavedGame.PastTutorials().WithAreas().WithBoard(board),
            new() { ["v3_ground_type"] = groundType }
        );
        var outfalls = Scene.FindAll<WaterFillChecker>();
        bool IsWet(WaterFillChecker outfall) =>
            outfall.Owner.FindAll<Model>().Exists(water => water.Position.Y > BasinModels.TailraceBedY);
        game.Play(6);
        Assert.Equal(gutter, string.Join(' ', outfalls.Select(outfall => IsWet(outfall) ? "wet" : "dry")));
        Assert.Equal(groundType != 0, Scene.FindAll<Model>().Exists(model => model.Name == "Sand"));

        game.Move(game.Cell(Layout.Rows - 1, 0), game.JettyCell(0));
        game.Play(1);
        // With its wheel taken to the jetty the first outfall dries up on sand, but stays wet on
        // stone, where the water does not depend on the wheels.
        Assert.Equal(groundType == 0, IsWet(outfalls[0]));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_left_wood_gives_way_to_the_older_layouts_cars(bool hasEnergy)
    {
        using var game = Start(Idle(), ("v9_has_energy_system", hasEnergy));

        Assert.Equal(hasEnergy, Scene.FindAll<Model>().Exists(model => model.Name == "Left wood"));
    }

    [Fact]
    public void Halos_face_the_camera_in_both_areas()
    {
        using var game = Start(Idle().WithRiver(1, 4));
        game.Play(8);
        foreach (var goThere in (Action[])[game.GoToProductionArea, game.GoToCustomerArea])
        {
            goThere();
            // Read again after each move, since the halos have to turn to wherever the camera now
            // stands.
            var eye = game.Find<Camera>().Owner.Position;
            var halos = Scene.FindAll<Model>().FindAll(model => model.Name == "Halo");
            Assert.NotEmpty(halos);
            Assert.All(
                halos,
                halo => Assert.True(Vector3.Dot(halo.Forward, (eye - halo.Position).Normalized()) > 0.999f)
            );
        }
    }

    [Theory]
    [InlineData(AutoBasicRotation.RotateSpace.Local, 0, -1, 0)]
    [InlineData(AutoBasicRotation.RotateSpace.World, 1, 0, 0)]
    public void A_spinner_turns_about_its_own_axis_or_the_worlds(
        AutoBasicRotation.RotateSpace space,
        float x,
        float y,
        float z
    )
    {
        using var game = GameHost.Empty();
        var spinner = new AutoBasicRotation { rotateVector = new(90, 0, 0), rotateSpace = space };
        // Turned by 90 degrees, the spinner faces along x. A quarter turn about its own x axis
        // then tips it to face straight down, while one about the world's x axis, along which it
        // already faces, leaves its direction as it was.
        Scene.Add(spinner.AsObject()).LocalAngles = new(0, 90, 0);

        game.Play(1);

        Assert.InRange(Vector3.Distance(new(x, y, z), spinner.Owner.Forward), 0, 0.03f);
    }

    [Theory]
    [InlineData(3, 1, true, false)]
    [InlineData(-3, -1, false, true)]
    [InlineData(0, -1, true, true)]
    public void Front_and_side_are_judged_from_the_way_that_an_object_faces(
        float x,
        float z,
        bool isInFront,
        bool isAside
    )
    {
        using var game = GameHost.Empty();
        // Faces along x, so x decides what is in front and z decides the side: a target towards
        // negative z counts as aside.
        var you = new SceneObject { LocalPosition = new(5, 0, 5), LocalAngles = new(0, 90, 0) };
        // The extra 0.001 keeps a target at x = 0 off the dividing line, just in front.
        var target = new SceneObject { LocalPosition = new(5.001f + x, 0, 5 + z) };

        Assert.Equal((isInFront, isAside), (DotHelper.CheckInFront(you, target), DotHelper.CheckInLeft(you, target)));
    }

    [Fact]
    public void A_copied_button_clicks_its_original_and_a_tracker_tells_each_moment()
    {
        using var game = GameHost.Empty();
        var heard = new List<string>();
        var original = new Button { OnClick = { () => heard.Add("clicked") } };
        var tracker = new ObjectOpenTracker
        {
            onCreated = { () => heard.Add("created") },
            onEnabled = { () => heard.Add("enabled") },
            onStarted = { () => heard.Add("started") },
            onDisabled = { () => heard.Add("disabled") },
        };
        var copy = new Button
        {
            Components =
            {
                new ButtonCopier { baseButton = original },
                tracker,
            },
        };
        Scene.Add(new Canvas { Children = { copy } });
        // The tracker reports its start during this frame, so it has to run before the click for
        // the order below to hold.
        game.Step();

        copy.OnClick.Raise();
        copy.IsActive = false;

        Assert.Equal(["created", "enabled", "started", "clicked", "disabled"], heard);
    }

    [Fact]
    public void An_emoji_fades_at_the_end_of_its_time_and_a_mood_without_faces_shows_none()
    {
        using var game = GameHost.Empty();
        var emojis = Templates.Instantiate(Emojis.BuildManager);
        var root = Scene.Add(new WorldCanvas());
        // With no data left for this mood the first call below must add nothing, and the single
        // child found is the happy face.
        emojis.emojiDataList.RemoveAll(data => data.emojiType == EmojiTypes.Sad);

        emojis.SpawnEmoji(EmojiTypes.Sad, root, 2, 0.5f);
        emojis.SpawnEmoji(EmojiTypes.Happy, root, 2, 0.5f);
        var face = Assert.IsAssignableFrom<Image>(Assert.Single(root.Children));
        // The emoji lives for 2 seconds and fades over the last 0.5, so it is still opaque at
        // 1.45, partly faded at 1.75 and gone at 2.05.
        game.Play(1.45f);
        Assert.Equal(1, face.Color.A);
        game.Play(0.3f);
        Assert.InRange(face.Color.A, 0.05f, 0.5f);
        game.Play(0.3f);
        Assert.Empty(root.Children);
    }

    [Theory]
    [InlineData(false, "third")]
    [InlineData(true, "first second third")]
    public void One_simple_look_is_kept_unless_the_energy_system_is_on(bool hasEnergy, string kept)
    {
        using var game = GameHost.Empty(
            new() { Remote = { ["v9_has_energy_system"] = hasEnergy, ["v6_simple_look_mode"] = 2 } }
        );
        // The mode counts from zero, so 2 keeps the third look. With the energy system on, the
        // mode is ignored and all three stay.
        List<SceneObject> looks = [new("first"), new("second"), new("third")];
        var root = Scene.Add(
            new SceneObject { Children = { looks }, Components = { new SimpleLookSwitcher { lookList = looks } } }
        );
        game.Step();

        Assert.Equal(kept, string.Join(' ', root.Children.Select(look => look.Name)));
    }

    [Fact]
    public void A_looper_goes_round_its_events_and_begins_anew_when_restarted()
    {
        using var game = GameHost.Empty();
        var heard = "";
        var looper = new Looper
        {
            loopOnEnable = true,
            betweenActionTime = 1,
            actionsForLoop =
            [
                [() => heard += "a"],
                [() => heard += "b"],
            ],
            endLoopAction = { () => heard += "." },
        };
        Scene.Add(looper.AsObject());

        game.Play(2.5f);
        looper.StartLoop();
        game.Play(1.2f);
        looper.Owner.Destroy();
        game.Play(3);

        // The end action also runs as a loop begins, hence the first point. Then a, b and a fall
        // at 0, 1 and 2 seconds. The restart at 2.5 ends that round and begins again with a, not
        // with the b that was due. Destroying the looper ends it for good, so the last 3 seconds
        // add nothing.
        Assert.Equal(".aba.ab.", heard);
    }

    [Fact]
    public void An_animation_opener_repeats_and_waits_its_second_delay_when_shown_again()
    {
        using var game = GameHost.Empty();
        var times = new List<double>();
        var opener = new AnimationOpener
        {
            animName = "Wave",
            triggerOnEnable = true,
            secondOpening = true,
            firstDuration = 1,
            secondDuration = 4,
            minDuration = 2,
            maxDuration = 2,
            playAnimation = { () => times.Add(Math.Round(Time.Now)) },
        };
        var root = Scene.Add(
            new SceneObject
            {
                Components =
                {
                    new Animator { Clips = { new("Rest"), new("Wave", 1) } },
                    opener,
                },
            }
        );

        game.Play(4);
        root.IsActive = false;
        game.Play(2);
        root.IsActive = true;
        game.Play(5);

        // The first delay of 1 and the pause of 2 give 1 and 3. Hidden at 4, the opener misses the
        // turn due at 5. Shown again at 6, it waits its second delay of 4 and plays at 10; the
        // next would be at 12, after the test ends at 11.
        Assert.Equal([1, 3, 10], times);
        Assert.Equal("Wave", root.Find<Animator>()!.CurrentState);
    }

    [Theory]
    [InlineData(UpdateType.Normal, false, 90)]
    [InlineData(UpdateType.Late, true, -90)]
    [InlineData(UpdateType.Fixed, false, 90)]
    [InlineData(UpdateType.Empty, false, 0)]
    public void A_look_at_turns_about_its_chosen_axes_only(UpdateType loop, bool isReversed, float yaw)
    {
        using var game = GameHost.Empty();
        // The target is to the side and also 5 higher. Only the y axis is switched on, so the
        // watcher must turn towards it without tilting up.
        var target = new SceneObject { LocalPosition = new(5, 5, 0) };
        var watcher = Scene.Add(
            new TargetLookAt
            {
                target = target,
                updateType = loop,
                lookAtY = true,
                reverseX = isReversed,
            }.AsObject()
        );
        game.Step(3);

        // Facing x is a yaw of 90, reversed it is -90, and with the empty update type the watcher
        // does not turn at all.
        Assert.InRange(Vector3.Distance(new(0, yaw, 0), watcher.Angles), 0, 0.01f);
    }

    [Theory]
    [InlineData(true, 400)]
    [InlineData(false, 0)]
    public void Tutorial_cues_start_hidden_and_follow_the_zoom(bool isZoomed, float rise)
    {
        using var game = GameHost.Empty(new() { Remote = { ["v5_is_zoom_activate_in_tutorial"] = isZoomed } });
        var cue = new TutorialUIContainer
        {
            handObject = new(),
            infoPanelObject = new UiElement(),
            canEffectZoomIn = true,
        };
        var cues = new TutorialUIController
        {
            ignorePanel = new(),
            ignorePanelZoomInVersion = new(),
            tutorialUIDict = { [1] = cue },
        };
        cues.FindInfoPanelRects();
        cues.Construct();
        cues.EndInitialization();

        cues.OpenTargetTutorialHand(1);
        // No cue has the number 7, so this must open nothing and leave the panel of cue 1 hidden.
        cues.OpenTargetTutorialInfoPanel(7);
        cues.SetActivateIgnorePanel(true);

        // The hand has been opened and the panel has not. The panel's offset rises by 400 only
        // when the zoom is on, and the zoom also decides which of the two ignore panels is shown.
        Assert.Equal(
            (true, false, rise),
            (cue.handObject.IsActive, cue.infoPanelObject.IsActive, cue.InfoPanelRect!.Offset.Y)
        );
        Assert.Equal((!isZoomed, isZoomed), (cues.ignorePanel.IsActive, cues.ignorePanelZoomInVersion.IsActive));
    }
}
