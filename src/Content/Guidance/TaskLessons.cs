/*
 * Builds the tutorial's tasks and hands them to one TaskTutorial. The constructor looks up the
 * gate first, since the builders need it, then calls one builder for each kind of task. Those
 * builders pass through AddTask, which puts a condition setter, its task and a hidden cue canvas
 * under the shared root. Delays and event handlers are added to the returned task afterwards. The
 * shared ignore panel is on from the start of the watching task until the new charger is bought.
 */
using TolvikGame.InGame.Tutorial;

namespace Millrace.Content;

/// <summary>The task tutorial: its tasks, with their words, hands and wiring.</summary>
public sealed class TaskLessons
{
    /// <summary>Long enough to see what the last click did.</summary>
    private const float Breath = 0.7f;

    private readonly SceneObject _root = new(nameof(TaskLessons));
    private readonly IgnorePanel _ignorePanel = new("Task ignore panel");
    /// <summary>
    /// The gate that both the opening and the upgrading tasks are about. It has to be set before
    /// the Manager initializer runs, because Opening searches its owner at once, while Upgrading
    /// reads it only when its pointer asks for an aim.
    /// </summary>
    private readonly MultiplierPin _pin;
    /// <summary>
    /// Chosen once, at construction, so that the texts here agree on one word for the thing being
    /// filled.
    /// </summary>
    private readonly string _station = CarWashingThemeSwitcher.IsThemeOn ? "station" : "charger";

    public TaskLessons(SceneAssembly scene, CameraAreaManager areas, EnergyWorld energy)
    {
        var windows = energy.Pins.Popups;
        _pin = energy.Pins.Controller.pinDict[1].List[0];
        // Kept in a local because it is used twice: as the second opening's setter, and below,
        // where its Connect is hooked up.
        var reopening = new MultiplierPinOpenUpgradesSecondConditionSetter { multiplierPinUIController = windows };
        Manager = new()
        {
            cameraAreaManager = areas,
            watchChargerReward = Watching(energy.Columns[0]),
            multiplierPinOpenUpgradeTask = Opening(
                new MultiplierPinOpenUpgradesConditionsSetter { multiplierPinUIController = windows },
                "It multiplies all the energy\nthat passes through it.",
                startDelay: 0
            ),
            multiplierPinUpgradeTask = Upgrading(
                new MultiplierPinUpgradeConditionSetter { multiplierPin = _pin },
                "Upgrade the gate for 10 coins.\nHere are the coins for it."
            ),
            multiplierPinOpenUpgradeSecondTask = Opening(
                reopening,
                "Well done! It can be\nmade stronger still.",
                Breath
            ),
            multiplierPinUpgradeSecondTask = Upgrading(
                new MultiplierPinUpgradeSecondConditionSetter { multiplierPin = _pin },
                $"Stronger gates fill\nthe {_station} sooner."
            ),
            buyNewChargerUnitTask = Buying(energy.Pins.Controller.newChargerButton),
            switchButtonClickTask = Switching(areas),
        };
        // Opening sees its setter only as a PinWindowConditionSetter, and the first opening needs
        // no such call, so the second one is connected here. The handler can only be added once
        // Manager holds the task.
        Manager.multiplierPinOpenUpgradeSecondTask.OnStartDelayed.Add(reopening.Connect);

        // A drag that began in an opening could otherwise pan the next step off the screen.
        Manager.watchChargerReward.OnStart.Add(() => _ignorePanel.IsActive = areas.panController.disableTouch = true);
        // Undoes the lock set when the watching task starts. The two handlers are a pair around
        // the whole chain, so a task put before the first or after the last would run outside the
        // lock unless they move with it.
        Manager.buyNewChargerUnitTask.OnComplete.Add(() =>
            _ignorePanel.IsActive = areas.panController.disableTouch = false
        );

        _root.Children.Add(_ignorePanel);
        scene.AddSecondary(_root.Add(Manager));
    }

    public TaskTutorial Manager { get; }

    private TutorialTask Watching(Column column)
    {
        var setter = new WatchChargerRewardConditionSetter
        {
            charger = column.PlainCharger,
            modeCarWash = column.CarWashCharger,
        };
        // Shared by the two closures below: the charge handler writes it and the slip's progress
        // reads it. With a share of 0.4 the slip shows 0.4, and once the condition is met it shows
        // 1 even if the share has dropped back.
        var filled = 0f;
        var note = Slip.Lesson(
                Icons.Bolt,
                "",
                "Your water wheel sends it energy,\nand every car it serves pays you.",
                Cues.LawnY
            )
            .WithProgress(() => setter.CompleteCondition() ? 1 : filled);
        // The frame is centred 2.1 to the left of the watched charger and 1 above it. At 5.6 wide
        // it reaches from 4.9 left of the charger to 0.7 right of it, so it takes in what stands
        // beside it too. The position is read inside the lambda, when the setter can say which
        // charger it watches.
        var task = AddTask(
            setter,
            note,
            $"Watch the {_station} fill up",
            Pointing.Frame(() => Aims.Of(setter.Watched.Owner.Position + new Vector3(-2.1f, 1, 0), new(5.6f, 2, 3.8f)))
        );
        // Subscribed at the start of the task, not here, because Watched is asked for only then.
        // Charge that arrives earlier does not move the slip's progress.
        task.OnStart.Add(() => setter.Watched.OnCharge += share => filled = share);

        // A single piece of energy can fill it, and the slip still has to be read.
        task.completeDelay = 2.5f;
        return task;
    }

    private TutorialTask Opening(PinWindowConditionSetter setter, string reason, float startDelay)
    {
        // Exactly one collider on the tap layer must exist under the gate, or Single throws while
        // the tutorial is being built. Inactive objects are searched as well, so the gate need not
        // be showing yet.
        var target = _pin
            .Owner.FindAll<BoxCollider>(includeInactive: true)
            .Single(box => box.Owner.Layer == Layers.PinTap);
        // Gives back a function, not a fixed aim, so the place is worked out anew at each call.
        // For a collider 2 wide, the pointer gets 2.1, just outside the gate, and the panel's
        // opening gets 1.84, just inside it.
        Aim Gate(float scale) => () => Aims.Of(target.Owner.ToWorld(target.Centre), target.Size * scale);
        var task = AddTask(
            setter,
            Slip.Lesson(Icons.ArrowUp, "", reason, Cues.LawnY),
            "Click the gate",
            Pointing.ClickFromAboveLeft(Gate(1.05f)),
            Gate(0.92f)
        );
        task.startDelay = startDelay;
        return task;
    }

    /// <summary>It has no delay, as the window is open already and a purchase must not go unseen.</summary>
    private TutorialTask Upgrading(MultiplierPinUpgradeConditionSetter setter, string reason) =>
        AddTask(
            setter,
            Slip.Lesson(Icons.ArrowUp, "", reason, Cues.LawnY),
            "Click the green button",
            Pointing.ClickFromTheRight(() => Aims.Of(_pin.ShownMultiplierPop.OrNull()?.priceButton?.myButton)),
            order: CanvasOrder.OverPinPopup
        );

    private TutorialTask Buying(Button button)
    {
        var setter = new BuyNewChargerUnitConditionSetter { buyButton = button };
        // One aim serves both the pointer and the panel's opening, so the sign pointed at is also
        // the one that can be clicked.
        Aim sign = () => Aims.Of(button);
        var task = AddTask(
            setter,
            Slip.Lesson(Icons.Car, "", $"It builds a second {_station}.\nHere are the coins for it.", Cues.LawnY),
            "Click the green sign",
            Pointing.ClickTheRightEnd(sign),
            sign
        );
        task.startDelay = Breath;
        // The setter needs both hooks: Connect once the start delay is over, and Complete when the
        // task is done.
        task.OnStartDelayed.Add(setter.Connect);
        task.OnComplete.Add(setter.Complete);
        return task;
    }

    /// <summary>A spare, outside the chain: <see cref="AreaLessons"/> leads the way without locking the screen.</summary>
    private TutorialTask Switching(CameraAreaManager areas)
    {
        var setter = new SwitchButtonClickConditionSetter { cameraAreaManager = areas };
        Aim button = () => Aims.Of(areas.productionCenterButton);
        var task = AddTask(
            setter,
            Slip.Lesson(Icons.Wheel, "", "Let’s see where\nyour energy comes from.", Cues.LawnY),
            $"Click “{CameraAreas.ToProductionName}”",
            Pointing.Click(button),
            button
        );
        // Only Connect is hooked here. Unlike the buying task, this one sets no start delay and
        // calls nothing on completion.
        task.OnStartDelayed.Add(setter.Connect);
        return task;
    }

    private TutorialTask AddTask(
        TutorialTaskConditionsSetter setter,
        Slip note,
        string instruction,
        Marker pointer,
        Aim? opening = null,
        int order = CanvasOrder.TutorialCue
    )
    {
        var cue = new Canvas("Task cue")
        {
            Order = order,
            IsActive = false,
            Children = { note, pointer },
        };
        // Watching and upgrading pass no opening, so the panel is told nothing about their cues.
        if (opening is not null)
            _ignorePanel.OpenFor(cue, opening);

        // The chained assignment makes a single condition object and gives it to both setter and
        // task. What the setter marks there is what the task checks; with two separate objects the
        // task would never see its condition met.
        var task = new TutorialTask
        {
            conditionsToCheck = setter.relevantCondition = new(),
            tutorialTextContent = instruction,
            tutorialTextField = note.Order,
            objsToOpenAtStart = [cue],
            objsToCloseAtComplete = [cue],
        };
        _root.Children.Add(
            new SceneObject(setter.GetType().Name) { Components = { setter, task }, Children = { cue } }
        );
        return task;
    }
}
