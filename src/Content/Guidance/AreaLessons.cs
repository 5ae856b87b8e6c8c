namespace Millrace.Content;

/// <summary>Leads the player from the tutorial that is done to the one that waits in the other area.</summary>
public sealed class AreaLessons : Component
{
    /// <summary>A little longer than a switch of area, at whose end the tutorial takes over.</summary>
    private const float ArrivalTime = 1.05f;

    private readonly CameraAreaManager _areas;
    private readonly IgnorePanel _arrivalPanel = new("Arrival ignore panel");
    private readonly Reminder _toProduction;
    private readonly Reminder _toCustomers;

    public AreaLessons(Cues cues, CameraAreaManager areas)
    {
        _areas = areas;
        var (up, down) = (areas.productionCenterButton, areas.customerAreaButton);
        var customers = CarWashingThemeSwitcher.IsThemeOn ? "the car wash" : "the chargers";
        Slip UpNote() =>
            Slip.Lesson(
                Icons.Wheel,
                "Click “To the wheels”",
                "The button is at the top. Let’s see\nwhere your energy comes from.",
                Cues.LawnY
            );
        Slip DownNote() => Slip.Aside(Icons.Car, $"Click “To {customers}”", "See where your energy goes.");

        _toProduction = Remind(
            up,
            UpNote(),
            cues.Add(CueIndex.ToProductionArea, UpNote(), Pointing.Click(() => Aims.Of(up)))
        );
        _toCustomers = Remind(
            down,
            DownNote(),
            cues.Add(CueIndex.ToCustomerArea, DownNote(), Pointing.ClickFromAboveRight(() => Aims.Of(down)))
        );
        this.AsObject().Children.Add([_arrivalPanel, _toProduction.Canvas, _toCustomers.Canvas]);
    }

    private static bool IsMergeTutorialDone => Singleton.Get<GameManager>() is { CoreSaveData.TutorialComplete: true };
    private static bool IsTaskTutorialDone =>
        Singleton.Get<GameManager>() is { TutorialSaveData.IsTutorialComplete: true };

    protected override void WhenCreated()
    {
        _areas.GetCustomerAreaButtonEvent().Add(() => GuardArrival(IsTaskTutorialDone));
        _areas.GetProductionCenterButtonEvent().Add(() => GuardArrival(IsMergeTutorialDone));
    }

    protected override void LateFrame()
    {
        _toProduction.Show(IsTaskTutorialDone && !IsMergeTutorialDone);
        _toCustomers.Show(IsMergeTutorialDone && !IsTaskTutorialDone);
        IsEnabled = !IsMergeTutorialDone || !IsTaskTutorialDone;
    }

    private static Reminder Remind(Button button, Slip note, TutorialUIContainer hint) =>
        new(
            button,
            hint,
            new("Reminder")
            {
                Order = CanvasOrder.TutorialCue,
                IsActive = false,
                Children = { note, Pointing.Frame(() => Aims.Of(button)) },
            }
        );

    /// <summary>While the camera travels, nothing may be bought or moved that the tutorial is about to count on.</summary>
    private void GuardArrival(bool isTutorialDone)
    {
        if (isTutorialDone)
            return;
        _arrivalPanel.IsActive = true;
        Tween.AfterRealTime(ArrivalTime, () => _arrivalPanel.IsActive = false).BoundTo(this);
    }

    /// <summary>Says where to go next, until the area switch's own hint takes over with a hand.</summary>
    private sealed record Reminder(Button Button, TutorialUIContainer Hint, Canvas Canvas)
    {
        public void Show(bool isDue) => Canvas.IsActive = isDue && Button.IsActive && !Hint.infoPanelObject.IsActive;
    }
}
