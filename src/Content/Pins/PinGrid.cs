/*
 * Fills the river with a grid of pins and connects them to the managers that handle taps and
 * purchases. The constructor makes one table of pin levels, gives it to both the controller and
 * the popup manager, and adds the pins row by row. A tap lands on a collider beside each gate's
 * model, is matched by the raycast entry and belongs to the popup manager; the PinTap layer and
 * the TapEntry name link those steps. Rows count from 1 and columns from 0.
 */
using static Millrace.Content.Layout;

namespace Millrace.Content;

/// <summary>The pins on the river, the sign that sells the next column, and the managers of both.</summary>
public sealed class PinGrid
{
    public const string NewColumnButtonName = "New column";

    private const string TapEntry = "Pins";

    /// <summary>Gates are modelled to face −z, and stand facing the customer area's camera.</summary>
    private static readonly Vector3 Facing = new(0, 90, 0);

    public PinGrid(SceneAssembly scene, IEnumerable<Column> columns)
    {
        var levels = PinLevels.Build();
        var price = new IconText(Icons.Coin, "", 42, maxWidth: 190);
        var button = new ToyButton(NewColumnButtonName, Palette.Buy, 216, 132)
        {
            IdleTint = Palette.Wood.Darker(0.2f),
            IsInteractable = false,
            Content =
            {
                new Caption("New station", 30) { Offset = new(0, 28) },
                price,
            },
        };
        price.Offset = new(0, -22);

        // Must be set before the loop over the rows, since AddRow writes to the controller's
        // dictionaries and adds the pins to its scene object. The sign is a child of the moving
        // land, so it travels with it.
        Controller = new()
        {
            multiplierPinDataRoot = levels,
            multiplierPinExpandPriceData = new(),
            multiplierPinUpgradeCostData = Economy.Current.PinCosts,
            landTransform = scene.MovingLand,
            newChargerCanvasRoot = scene.MovingLand.AddChild(
                new WorldCanvas("New column sign")
                {
                    LocalPosition = new(LandEdgeX - 4.75f, 0.2f, 0),
                    Children = { button },
                }
            ),
            newChargerButton = button,
            newChargerText = price.Label,
            newChargerOpenList = [.. columns.Select(column => column.Parts)],
        };
        foreach (var row in Enumerable.Range(1, RiverLevels))
            AddRow(row);
        Controller.OnNewChargerBuy += _ => PlayFx.Purchase();
        Controller.OnRiverExpandBuy += _ => PlayFx.Purchase();

        Popups = new()
        {
            raycastKey = TapEntry,
            multiplierPinDataRoot = levels,
            multiplierUpgradePopupData = PinPopup.Describe(),
        };
        // By now every row is registered, so the controller joins the scene with its dictionaries
        // filled.
        scene.AddSecondary(new RaycastManager { raycastCatalogBlueprint = TapCatalog() });
        scene.AddSecondary(Controller);
        scene.AddSecondary(Popups);
    }

    public MultiplierPinController Controller { get; }
    public MultiplierPinUIController Popups { get; }

    /// <summary>The name under which a pin is saved and reported.</summary>
    public static string NameOf(int row, int column) => $"Pin_{row}_{column}";

    private static RaycastCatalog TapCatalog() =>
        new()
        {
            raycastItemList =
            [
                new()
                {
                    // Must equal the raycastKey given to Popups; the shared constant keeps the two
                    // the same.
                    name = TapEntry,
                    layerMask = LayerMask.Of(Layers.PinTap),
                    sphereCastRadius = 0.2f,
                    hitArrayCapacity = 4,
                    checkUI = true,
                    canFireUIEvent = true,
                },
            ],
        };

    private void AddRow(int row)
    {
        var pins = new ListClass<MultiplierPin>();
        // AddRange runs the query once and stores the pins. The list is read again below, where a
        // bare query would build a second set.
        pins.List.AddRange(Enumerable.Range(0, Columns).Select(column => BuildPin(row, column)));
        Controller.AsObject().Children.Add(pins.List.Select(pin => pin.Owner));
        Controller.pinDict[row] = pins;
        Controller.landUpgradePositionDict[row] = LandX(row);
    }

    /// <summary>
    /// The tap box covers z from -4.3 to 2.2: the gate, turned by Facing, takes about 2.13 each
    /// way, and the rest is for the sign. Only a pin in row 1 gets a lock, since that lock has
    /// barriers for the whole column; the others hold null.
    /// </summary>
    private static MultiplierPin BuildPin(int row, int column)
    {
        var root = EnergyPieces.Gate(NameOf(row, column), new(PinX(row), 0, ColumnZ(column)));
        var pin = root.Add(
            new MultiplierPin
            {
                pinName = root.Name,
                row = row,
                column = column,
                modelRoot = root.AddChild(new SceneObject("Model") { LocalAngles = Facing }),
                popupShowRoot = root.AddChild(new SceneObject("Popup point") { LocalPosition = new(0, 2.45f, 0) }),
                lockedPalette = row == 1 ? BuildLock(root) : null,
            }
        );

        // It takes in the sign, and is thin, so that a tap on one gate never counts for the one in front of it.
        root.Children.Add(
            new SceneObject("Tap target")
            {
                Layer = Layers.PinTap,
                Components =
                {
                    new BoxCollider(new(1.4f, 2.8f, 6.5f)) { Centre = new(0, 1.1f, -1.05f) },
                    new MultiplierPinPopupTrigger { multiplierPin = pin },
                },
            }
        );
        return pin;
    }

    /// <summary>A barrier with a padlock for each row that the column will have.</summary>
    private static LockedPalette BuildLock(SceneObject pin)
    {
        // Positions are relative to the row 1 pin that owns the lock. ToList matters: the same
        // objects become both children and partList, whereas a query would make new ones at each
        // reading. The written return type makes it a list of SceneObject and not of Model.
        var parts = Enumerable
            .Range(1, RiverLevels)
            .Select(
                SceneObject (row) =>
                    new Model(PinModels.Barrier, "Locked gate")
                    {
                        LocalPosition = new(LandX(row), 0, 0),
                        LocalAngles = Facing,

                        Components = { new RiseIn(3.5f) },
                        Children =
                        {
                            new WorldCanvas
                            {
                                LocalPosition = new(0, 1.2f, -0.3f),
                                Children = { new Pill(64, 64) { Children = { new Picture(Icons.Lock, 38) } } },
                            },
                        },
                    }
            )
            .ToList();
        // The holder starts inactive, which hides all its barriers at once. The list keeps row
        // order, with row 1 at index 0.
        return pin.AddChild(new SceneObject("Lock") { IsActive = false, Children = { parts } })
            .Add(new LockedPalette { partList = parts });
    }
}
