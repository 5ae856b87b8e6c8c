namespace Millrace.Playtest;

/// <summary>Plays the energy world: the two areas, the columns and their pins. Pin rows count from 1, columns from 0.</summary>
public static class EnergyDriver
{
    /// <summary>Long enough for a switch of area to finish and unlock the pan.</summary>
    private const float SwitchTime = 1.1f;

    /// <summary>A stretch of the screen that is free of buttons, to drag the view by.</summary>
    private const float PanY = 330;
    private const float LongestDrag = 800;

    /// <summary>Seeds the open rows and columns, and with a level above 1 all of their pins.</summary>
    public static SavedGame WithRiver(this SavedGame saves, int rows, int columns, int pinLevel = 1)
    {
        saves.Pins.MultiplierAreaRiverLevel = rows;
        saves.Pins.EnergyModeChargerOpenedLevel = columns - 1;
        for (var i = 0; pinLevel > 1 && i < rows * columns; i++)
            saves.WithPin(i / columns + 1, i % columns, pinLevel);
        return saves;
    }

    public static SavedGame WithPin(this SavedGame saves, int row, int column, int level) =>
        saves.With(_ =>
            saves.Pins.MultiplierPinLevelData.Add(new PinSaveEntry(PinGrid.NameOf(row, column), level).ToString())
        );

    public static bool IsInCustomerArea(this GameHost game) =>
        game.Find<StateDrivenCameraManager>().CurrentState == TolvikCameraState.Game;

    public static void GoToCustomerArea(this GameHost game) =>
        game.Switch(toCustomers: true, CameraAreas.ToCustomersName);

    public static void GoToProductionArea(this GameHost game) =>
        game.Switch(toCustomers: false, CameraAreas.ToProductionName);

    /// <summary>Drags the customer area's view until the column is in the middle of it.</summary>
    public static void PanToColumn(this GameHost game, int column)
    {
        game.GoToCustomerArea();
        var pan = game.Find<PinchAndPanController>();
        var anchor = pan.movementTarget;
        // The view goes only as far as its limits, and the last column stands short of the far one.
        var target = Math.Clamp(Layout.ColumnZ(column), pan.rightLimit, pan.leftLimit);
        float PixelsLeft() => (target - anchor.Position.Z) * PinchAndPanController.PixelsPerUnit;

        // A drag shorter than the gesture's threshold would be a tap.
        for (var drags = 0; Math.Abs(PixelsLeft()) > 30; drags++)
        {
            if (drags == 5)
                throw new OutOfReachException($"The view doesn't pan to column {column}.");
            var drag = new Vector2(Math.Clamp(PixelsLeft(), -LongestDrag, LongestDrag), 0);
            var start = new Vector2(Screen.Centre.X, PanY) - drag / 2;
            game.Drag(start, start + drag, frames: Math.Max(1, (int)(drag.Length() / 60)));
        }
    }

    public static MultiplierPin Pin(this GameHost game, int row, int column) =>
        game.Find<MultiplierPinController>().pinDict[row].List[column];

    /// <summary>The column's charger of the theme in use.</summary>
    public static EnergyModeCharger Charger(this GameHost game, int column)
    {
        var parts = game.Find<MultiplierPinController>().newChargerOpenList[column];
        return CarWashingThemeSwitcher.IsThemeOn ? parts.carWashCharger : parts.charger;
    }

    /// <summary>Taps a pin that is in view, and waits for its popup to open.</summary>
    public static void TapPin(this GameHost game, int row, int column)
    {
        game.Click(game.ScreenPointOf(game.Pin(row, column).Owner.Position + Vector3.UnitY * PinModels.BeamY));
        game.Play(0.25f);
    }

    /// <summary>Taps beside a pin's popup, if one is open: it may lie over other pins and over the way back.</summary>
    public static void ClosePinPopup(this GameHost game)
    {
        var pins = game.Find<MultiplierPinController>().pinDict.Values.SelectMany(row => row.List);
        if (pins.Any(pin => pin.ShownMultiplierPop.Exists()))
            game.Click(new Vector2(Screen.Centre.X, PanY));
    }

    /// <summary>Pans to a pin, opens its popup unless that is open, and clicks the price.</summary>
    public static void UpgradePin(this GameHost game, int row, int column)
    {
        if (!game.Pin(row, column).ShownMultiplierPop.Exists())
        {
            game.ClosePinPopup();
            game.PanToColumn(column);
            game.TapPin(row, column);
        }
        game.Click(PinPopup.PriceButtonName);
    }

    /// <summary>Pans to the next column, buys it, and waits for the camera to glide on.</summary>
    public static void BuyColumn(this GameHost game)
    {
        game.PanToColumn(game.Find<GameManager>().MultiplierPinSaveData.EnergyModeChargerOpenedLevel + 1);
        game.Click(PinGrid.NewColumnButtonName);
        game.Play(0.6f);
    }

    /// <summary>Buys the next river row and waits for the land to arrive.</summary>
    public static void WidenRiver(this GameHost game)
    {
        game.GoToCustomerArea();
        game.Click(CameraAreas.WidenRiverName);
        game.Play(1.1f);
    }

    private static void Switch(this GameHost game, bool toCustomers, string button)
    {
        if (game.IsInCustomerArea() == toCustomers)
            return;
        game.Click(button);
        game.Play(SwitchTime);
    }
}
