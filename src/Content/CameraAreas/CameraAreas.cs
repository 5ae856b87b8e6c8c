namespace Millrace.Content;

/// <summary>The switch between the two areas, the pan along the columns, and the button that widens the river.</summary>
public sealed class CameraAreas
{
    public const string ToCustomersName = "To the car wash";
    public const string ToProductionName = "To the wheels";
    public const string WidenRiverName = "Widen the river";

    private static readonly Icon Waves = Icons.Plain(
        Enumerable
            .Range(-1, 3)
            .Select(row =>
                Shape.Line(
                    0.2f,
                    [.. Enumerable.Range(0, 13).Select(i => (i / 7.5f - 0.8f, row * 0.52f + 0.12f * Maths.Sin(i * 60)))]
                )
            )
            .Aggregate((a, b) => a + b)
    );

    private readonly CameraAreaChangeTrigger _trigger = new();

    public CameraAreas(SceneAssembly scene, Cameras cameras, IncomeRig income)
    {
        var toCustomers = Signpost(
            ToCustomersName,
            CarWashingThemeSwitcher.IsThemeOn ? ToCustomersName : "To the chargers",
            Icons.Car,
            arrowAngle: 180,
            width: 420,
            bottom: 258
        );
        var toProduction = Signpost(
            ToProductionName,
            ToProductionName,
            Icons.Wheel,
            arrowAngle: 90,
            width: 404,
            bottom: 1614
        );
        var river = BuildRiverButton();
        var buttonRoot = new UiElement("Upgrade buttons") { Stretch = Stretch.Both, Children = { river.Owner } };
        var customerScreen = new UiElement("Customer area") { Stretch = Stretch.Both, Children = { buttonRoot } };
        ShowInCustomerArea(customerScreen);
        ShowInProductionArea(income.ProductionBar);

        var root = new Canvas("Areas")
        {
            Order = CanvasOrder.Hud,
            Children = { customerScreen, toCustomers, toProduction },
        };
        Manager = root.Add(
            new CameraAreaManager
            {
                customerAreaButton = toCustomers,
                productionCenterButton = toProduction,
                cameraAnimationController = root.Add(
                    new CameraAnimationController
                    {
                        mAnimator = cameras.Framing,
                        productionCenterStateName = Cameras.ProductionState,
                        customerAreaStateName = Cameras.CustomerState,
                    }
                ),
                panController = root.Add(
                    new PinchAndPanController
                    {
                        vCameraFollowPoint = cameras.Customer.Viewpoint,
                        movementTarget = cameras.Customer,
                        leftLimit = Layout.ColumnZ(0),
                        rightLimit = Layout.FarthestViewZ,
                    }
                ),
                expandRiverController = river,
                cameraAreaChangeTrigger = root.Add(_trigger),
                buttonRoot = buttonRoot,
                gameBoostBar = income.CustomerBar,
                preparingCamTransform = cameras.Production,
                gameCamTransform = cameras.Customer,
            }
        );
        scene.AddInitial(Manager);
    }

    public CameraAreaManager Manager { get; }

    public void ShowInProductionArea(SceneObject target) => Switch(target, inCustomerArea: false);

    public void ShowInCustomerArea(SceneObject target) => Switch(target, inCustomerArea: true);

    private static ToyButton Signpost(
        string name,
        string text,
        Sprite icon,
        float arrowAngle,
        float width,
        float bottom
    ) =>
        new(name, Palette.Accent, width, 78)
        {
            IsActive = false,
            Anchor = Anchors.Bottom,
            Offset = new(0, bottom),
            Rounding = Image.Round,
            Content =
            {
                new Picture(icon, 52) { Offset = new(46 - width / 2, 0) },
                new Caption(text, 34) { Size = new(width - 150, 0), Offset = new(8, 0) },
                new Picture(Icons.ArrowUp, 34) { LocalAngles = new(0, 0, arrowAngle), Offset = new(width / 2 - 38, 0) },
            },
        };

    private static ExpandRiverController BuildRiverButton()
    {
        var price = new IconText(Icons.Coin, "", 56, maxWidth: 300) { Offset = new(58, -26) };
        var button = new ToyButton(WidenRiverName, Palette.Buy, 500, 160)
        {
            Anchor = Anchors.Bottom,
            Offset = new(0, 84),
            Content =
            {
                new Picture(Waves, 96) { Offset = new(-168, 0) },
                new Caption(WidenRiverName, 38) { Offset = new(58, 36) },
                price,
            },
        };
        return new UiElement("River") { Stretch = Stretch.Both, Children = { button } }.Add(
            new ExpandRiverController
            {
                expandRiverButton = button,
                expandRiverTextField = price.Label,
                onExpandFinishedEvent = { () => button.IsActive = false },
            }
        );
    }

    private void Switch(SceneObject target, bool inCustomerArea)
    {
        _trigger.onCustomerAreaOpened.Add(() => target.IsActive = inCustomerArea);
        _trigger.onProductionAreaOpened.Add(() => target.IsActive = !inCustomerArea);
    }
}
