/*
 * Builds the readouts, the keys, the two result sheets and the fader, then hands them to a
 * UIManager that runs them. The builder methods come first, and Manager is created from what they
 * return. The level badge calls back into Manager, so no level change may reach it before the
 * constructor has set that property. The settings window is built elsewhere and joined in here,
 * with its vibration switch wired to the manager.
 */
namespace Millrace.Content;

/// <summary>The top of the screen, with the settings window, the end-of-level panels and the fader behind it.</summary>
public sealed class Hud
{
    /// <summary>From the top of the screen to the middle of the top row.</summary>
    private const float RowY = -78;

    /// <summary>
    /// This label and the next two are fields because a builder method places them and the
    /// constructor then gives them to the manager, which writes their text.
    /// </summary>
    private readonly Label _level = new Caption { Size = new(160, 60), Offset = new(30, 0) };
    private readonly Label _balance = new Caption("0", 60) { Size = new(270, 84), Offset = new(38, 0) };
    private readonly Label _newAreaCost = new Caption(fontSize: Caption.Small)
    {
        Size = new(180, 36),
        Offset = new(24, -16),
    };

    public Hud(SceneAssembly scene)
    {
        // Taken once, at construction, so the economy has to be set up before the HUD is built.
        // The same balance object goes to the pulse and to the manager.
        var economy = Economy.Current;
        var settings = SettingsWindow.Build();
        var (settingsKey, vibrationKey, newArea) = (BuildSettingsKey(), BuildVibrationKey(), BuildNewAreaKey());
        var readouts = new Canvas("Readouts")
        {
            Order = CanvasOrder.Hud,
            Children = { BuildLevelBadge(), BuildBalance(economy.Balance), newArea, SaveNotice.Build() },
        };
        // The keys have a canvas of their own because their order differs from that of the
        // readouts. The new area key stays with the readouts, and so lacks the order that keeps
        // these usable.
        var keys = new Canvas("Keys") { Order = CanvasOrder.AlwaysUsable, Children = { vibrationKey, settingsKey } };
        // The manager gets this object as InGameUI, so switching it off takes both canvases away
        // together. The result sheets, settings and curtain are its siblings and stay unaffected.
        var inGame = new SceneObject("In game") { Children = { readouts, keys } };

        // Held in a local so that its label can also be given to the manager as the level score's
        // text.
        var earned = new IconText(Icons.Coin, "0", Caption.Title);
        var (win, next) = BuildResult(
            "Well done!",
            Palette.Buy,
            new Pill(460, 120) { Children = { earned } },
            "Next level"
        );
        var sorry = new Label("Have another go") { FontSize = Caption.Large, Color = Palette.Ink };
        var (fail, restart) = BuildResult("Run dry", Palette.Alert, sorry, "Try again");
        var fader = BuildFader();

        Manager = new()
        {
            prefixLevelText = "Level ",
            levelNumberText = _level,
            gameScoreText = _balance,
            levelScoreText = earned.Label,
            InGameUI = inGame,
            winPanel = win,
            gameOverPanel = fail,
            settingsManager = settings,
            fader = fader,
            nextLevelButton = next,
            restartButton = restart,
            settingsButton = settingsKey,
            hapticButton = vibrationKey,
            gameScore = economy.Balance,
            levelScore = economy.LevelScore,
            uiManagerRect = readouts,
            newAreaCostText = _newAreaCost,
            newAreaButton = newArea,
        };
        // Vibration can be switched in the settings window as well as by the key at the top, and
        // the manager holds that key. This line must follow the assignment of Manager, because the
        // method is bound to the instance right here.
        settings.OnHapticButtonClicked.Add(Manager.SwitchHapticColor);

        // The fader is a component, so its owner, the image, is what goes on the canvas.
        var curtain = new Canvas("Curtain") { Order = CanvasOrder.Fader, Children = { fader.Owner } };
        scene.Add(
            new SceneObject("HUD")
            {
                Components = { Manager },
                Children = { inGame, win, fail, settings.Owner, curtain },
            }
        );
        scene.AddInitial(settings);
        scene.AddSecondary(Manager);
        scene.Container.managerEventBindings.AddRange([
            new SettingsManagerEventBindings(),
            new UIManagerEventBindings(),
        ]);
    }

    /// <summary>The upgrade panel's builder hands it that panel and its close button.</summary>
    public UIManager Manager { get; }

    /// <summary>
    /// The pivot takes the anchor's x but sits at half height, so x is measured from the same
    /// screen edge the element hangs on, and RowY leads to its middle whatever its height. Elements
    /// of different heights therefore line up.
    /// </summary>
    private static T InTopRow<T>(T element, Vector2 anchor, float x)
        where T : UiElement
    {
        (element.Anchor, element.Pivot, element.Offset) = (anchor, anchor with { Y = 0.5f }, new(x, RowY));
        return element;
    }

    private static Button BuildSettingsKey() =>
        InTopRow(ToyButton.Disc("Settings", Palette.Neutral, Icons.Gear, 104), Anchors.TopRight, -22);

    /// <summary>
    /// The settings disc, 104 wide and 22 from the edge, ends 126 from it. This key begins at 142,
    /// which leaves a gap of 16, so changing either size or offset means changing the other.
    /// </summary>
    private static Button BuildVibrationKey() =>
        InTopRow(
            new Button("Vibration key")
            {
                Sprite = HudIcons.VibrationKey,
                Size = new(88),
                Components = { new ButtonFeel() },
            },
            Anchors.TopRight,
            -142
        );

    /// <summary>
    /// Returns the key beside the panel because the manager needs both. Any offset the caller gave
    /// the message is overwritten.
    /// </summary>
    private static (Sheet Panel, Button Key) BuildResult(string title, Color color, UiElement message, string action)
    {
        message.Offset = new(0, 64);
        var key = new ToyButton(action, color, 460, 130)
        {
            Anchor = Anchors.Bottom,
            Offset = new(0, 56),
            Content = { new Caption(action, Caption.Large) },
        };
        return (new Sheet(title, color, 760, 480) { Content = { message, key } }, key);
    }

    /// <summary>
    /// Add returns the Fader, not the image it was added to. The image begins invisible, though it
    /// is already set to block the pointer.
    /// </summary>
    private static Fader BuildFader() =>
        new Image("Fader")
        {
            Stretch = Stretch.Both,
            Color = Palette.Ink,
            IsVisible = false,
            BlocksPointer = true,
            Components = { new CanvasGroup() },
        }.Add(new Fader());

    private UiElement BuildLevelBadge()
    {
        var star = new Picture(Icons.Star, 56) { Color = Palette.Gold, Offset = new(-86, 2) };
        var badge = new Pill(250, 84) { Children = { star, _level } };
        badge.Add(new LevelWatcher { onLevelChanged = { Celebrate } });
        return InTopRow(badge, Anchors.TopLeft, 22);

        // Runs at each level change and reads Manager only then, which is why the badge can be
        // built before Manager exists. The star jumps to 1.4 times its size and 144 degrees, then
        // settles to 1 and 0 over 0.7 seconds. The angle tween drives a plain number, so BoundTo
        // is what ties it to the star.
        void Celebrate(int level)
        {
            Manager.SetLevelText($"{level}");
            star.LocalScale = new(1.4f);
            star.ScaleTo(1, 0.7f).Eased(Ease.OutElastic);
            Tween.Value(144, 0, 0.7f, angle => star.LocalAngles = new(0, 0, angle)).BoundTo(star);
        }
    }

    /// <summary>
    /// The pulse scales its owner, so it sits on the pill, and the coin and the figure swell along
    /// with it.
    /// </summary>
    private UiElement BuildBalance(FloatVariable balance) =>
        InTopRow(
            new Pill(400, 104)
            {
                Name = "Balance",
                Components = { new BalancePulse(balance) },
                Children =
                {
                    new Picture(Icons.Coin, 84) { Offset = new(-146, 0) },
                    _balance,
                },
            },
            Anchors.Top,
            0
        );

    /// <summary>
    /// The heading at 17 above the middle and the cost at 16 below it make two lines beside the
    /// flag. The cost has no text until the manager writes one.
    /// </summary>
    private Button BuildNewAreaKey() =>
        new ToyButton("New area", Palette.Accent, 250, 88)
        {
            IdleTint = Palette.Dormant,
            Anchor = Anchors.BottomRight,
            Offset = new(-24, 254),
            Content =
            {
                new Picture(HudIcons.Flag, 42) { Offset = new(-90, 0) },
                new Caption("New area", Caption.Small) { Offset = new(24, 17) },
                _newAreaCost,
            },
        };
}
