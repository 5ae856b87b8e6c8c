namespace Millrace.Content;

/// <summary>The two tutorials and the hints. Add them last: they start by rearranging what the others have set up.</summary>
public static class Guidance
{
    private const float FarewellTime = 7;
    private const string AllSet = "You’re all set!";

    public static void AddTo(
        SceneAssembly scene,
        Board board,
        MergeScreen screen,
        CameraAreas? areas,
        EnergyWorld? energy
    )
    {
        var cues = new Cues(scene);
        var merging = MergeLessons.Build(scene, cues, board, screen);
        merging.OnFinished.Add(Farewell(scene, Slip.Aside(Icons.Check, AllSet, "Keep buying and merging wheels.")));
        AddHints(scene, cues, board, screen);
        if (areas is null || energy is null)
            return;

        var tasks = new TaskLessons(scene, areas.Manager, energy);
        tasks.Manager.otherTutorialManager = merging;
        tasks.Manager.OnTutorialComplete += Farewell(
            scene,
            Slip.Aside(Icons.Check, AllSet, "Drag sideways to look along the river.", Cues.LawnY)
        );
        scene.Add(new AreaLessons(cues, areas.Manager));
    }

    private static void AddHints(SceneAssembly scene, Cues cues, Board board, MergeScreen screen)
    {
        cues.Add(
            CueIndex.TapHint,
            HintNote(Icons.Bolt, "Keep clicking the river!", "Quick clicks spin your wheels faster."),
            Pointing.ClickQuickly(UncoveredWater)
        );
        var buying = cues.Add(
            CueIndex.BuyHint,
            HintNote(Icons.Plus, "Click to buy a wheel", "You can afford another one."),
            Pointing.ClickFromAbove(() => Aims.Of(screen.Manager.buyNewPieceButton))
        );

        // The upgrade panel takes the buy button away, and the words about it go too.
        buying.infoPanelObject.SetParent(
            screen.Root.AddChild(new Canvas("Buy hint") { Order = CanvasOrder.TutorialCue }),
            keepWorldPose: false
        );

        var hand = new DragHand();
        var helper = new UserHelper
        {
            hand = hand,
            panel = Hint(hand, Icons.Star, "Drag to merge", "Two equal wheels make a better one."),
            inventoryPanel = Hint(hand, Icons.Wheel, "Drag it into the river", "A wheel earns only in water."),
            inventoryPointList = [.. board.Inventory],
            mergePointList = [.. board.Rows.SelectMany(row => row)],
        };
        helper.AsObject().Children.Add([helper.panel, helper.inventoryPanel, helper.hand]);
        scene.AddSecondary(helper);
    }

    /// <summary>The upgrade panel hides the source row, and the hand then moves up by one.</summary>
    private static Rect? UncoveredWater() =>
        MergeLessons.OpenWater() is { } water
        && Foreground.Shown.Exists(front => front.Rank == 0 && front.Covers(water))
            ? Aims.Of(Layout.Cell(1, 2), Vector3.One)
            : MergeLessons.OpenWater();

    /// <summary>The rules carry this object over the board; its note stays clear of the wheels.</summary>
    private static SceneObject Hint(DragHand hand, Sprite icon, string order, string reason) =>
        new(nameof(Hint))
        {
            Children =
            {
                new Canvas
                {
                    Order = CanvasOrder.TutorialCue,
                    Components = { new DragHand.WaitsWith(hand) },
                    Children = { HintNote(icon, order, reason) },
                },
            },
        };

    /// <summary>Nothing of a hint shows under a panel or popup.</summary>
    private static Slip HintNote(Sprite icon, string order, string reason)
    {
        var note = Slip.Aside(icon, order, reason);
        note.Add(new Marker.HidesUnderPanels());
        return note;
    }

    /// <summary>A call for the end of a tutorial, which shows the note for a moment if that was the last one.</summary>
    private static Action Farewell(SceneAssembly scene, Slip note)
    {
        var canvas = scene.Add(
            new Canvas(nameof(Farewell))
            {
                Order = CanvasOrder.TutorialCue,
                IsActive = false,
                Children = { note },
            }
        );
        return () =>
        {
            if (
                Singleton.Get<GameManager>() is not { CoreSaveData.TutorialComplete: true } game
                || (scene.HasEnergy && !game.TutorialSaveData.IsTutorialComplete)
            )
                return;

            canvas.IsActive = true;
            Singleton.Get<CameraAreaManager>()?.OnChangeArea += _ => canvas.IsActive = false;
            Tween.After(FarewellTime, () => canvas.IsActive = false).BoundTo(canvas);
        };
    }
}
