/*
 * Drives a running game through clicks, drags and scrolls to check its two camera areas: the
 * customers' side with the car wash, and the production side with the wheels. The tests start from
 * an idle save, in most cases with a flag that picks the first area, then act and let time pass
 * before they read the result. Controls boils the clickable buttons, the boost bar and the pan
 * lock down to one string, which is compared with the Customers or Production constant. The pan,
 * pinch and tutorial tests read view positions, the lens or the hint objects instead.
 */
using static Millrace.Tests.EnergyFixture;

namespace Millrace.Tests;

public sealed class AreaTests
{
    private const string Customers = "To the wheels, Widen the river, bar, pan";
    private const string Production = "To the car wash, Upgrades";

    [Theory]
    [InlineData(true, Customers, Production, "up area")]
    [InlineData(false, Production, Customers, "down area")]
    public void Each_area_has_its_own_view_and_controls(
        bool isCustomerFirst,
        string first,
        string second,
        string reported
    )
    {
        using var game = Start(Idle(5000), ("v9_is_first_area_down", isCustomerFirst));
        // A cell of the board is on screen only in the production view, so this tells where the
        // camera looks, independently of the buttons.
        bool SeesBoard() => Screen.Rect.Contains(game.ScreenPointOf(Layout.Cell(3, 1)));
        game.Step();
        Assert.Equal((first, !isCustomerFirst), (Controls(game), SeesBoard()));

        game.Click(isCustomerFirst ? CameraAreas.ToProductionName : CameraAreas.ToCustomersName);
        game.Play(1.1f);

        Assert.Equal((second, isCustomerFirst), (Controls(game), SeesBoard()));
        Assert.Equal(reported, Assert.Single(game.Events(), sent => sent.Name == "change_game_area")["to"]);
    }

    [Fact]
    public void Switching_back_within_the_second_leaves_the_pan_locked_and_the_bar_hidden()
    {
        using var game = Start(Idle(5000), ("v9_is_first_area_down", false));
        game.Click(CameraAreas.ToCustomersName);
        // No frame is played between the two clicks, so the first switch is still under way when
        // the second one starts. The two seconds after it let anything left over from the first
        // take effect; the expected text has neither bar nor pan.
        game.Click(CameraAreas.ToProductionName);
        game.Play(2);

        Assert.Equal(Production, Controls(game));
    }

    [Fact]
    public void A_drag_on_the_world_pans_within_the_columns_and_a_drag_from_a_button_does_not()
    {
        using var game = Start(Idle());
        var (grass, pull) = (new Vector2(980, 330), new Vector2(-250, 0));
        game.Drag(grass, grass + pull, frames: 5);
        Assert.Equal(-36, game.ViewZ(), 2);

        var button = game.ScreenPointOf(game.Find<CameraAreaManager>().RiverController.ExpandRiverButton!);
        game.Drag(button, button + pull);
        // After the drag from the button, a 15 pixel drag on the grass must not move the view
        // either.
        game.Drag(grass, grass + new Vector2(15, 0));
        Assert.Equal(-36, game.ViewZ(), 2);

        // Three pulls of 750 pixels go well past the last column, so the view has to stop at its
        // limit.
        for (var i = 0; i < 3; i++)
            game.Drag(grass, grass + 3 * pull);
        Assert.Equal(Layout.FarthestViewZ, game.ViewZ(), 2);

        game.GoToProductionArea();
        // The same pull that moved the customers' view leaves this one at the first column.
        game.Drag(grass, grass + pull);
        Assert.Equal(Layout.ColumnZ(0), game.ViewZ(), 2);
    }

    [Fact]
    public void The_pinch_is_off_until_a_scene_allows_it()
    {
        using var game = Start(Idle());
        var gestures = game.Find<PinchAndPanController>();
        (float, float) Spread(float notches)
        {
            game.Run.Pointer.MoveTo(new(980, 330));
            game.Run.Pointer.Scroll(notches);
            game.Step(2);
            return (gestures.currentLens, gestures.vCameraFollowPoint.LocalPosition.Z);
        }

        // Five notches change nothing while the pinch is disabled; the same five then take the
        // lens from 60 to 30 and the follow point from 5 to 10.
        Assert.Equal((60, 5), Spread(5));
        gestures.DisablePinch = false;
        Assert.Equal((30, 10), Spread(5));
        Assert.False(gestures.CamMotion);
    }

    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 9)]
    public void A_player_whose_next_tutorial_is_in_the_other_area_is_pointed_there(bool hasMerged, int hint)
    {
        // Exactly one of the two tutorials is left open. Without a merge, the player starts on the
        // customers' side, gets hint 10 and has to go to production; with one, it is hint 9 and
        // the other way round.
        var saves = Idle()
            .With(saved => (saved.Core.TutorialComplete, saved.Tutorial.IsTutorialComplete) = (hasMerged, !hasMerged));
        using var game = Start(saves, ("v9_is_first_area_down", !hasMerged));
        var cues =
            Scene.Find<TutorialUIController>()
            ?? Scene
                .Add(new SceneObject())
                .Add(new TutorialUIController { ignorePanel = new(), ignorePanelZoomInVersion = new() });
        var cue = cues.tutorialUIDict[hint] = new() { handObject = new(), infoPanelObject = new() };
        (bool, bool) Shown() => (cue.handObject.IsActive, cue.infoPanelObject.IsActive);
        cue.CloseAllObject();

        // The hint has to appear between 29 and 30.5 seconds, and the click that follows it must
        // hide both of its objects at once.
        game.Play(29);
        Assert.Equal((false, false), Shown());
        game.Play(1.5f);
        Assert.Equal((true, true), Shown());
        game.Click(hasMerged ? CameraAreas.ToCustomersName : CameraAreas.ToProductionName);
        Assert.Equal((false, false), Shown());
    }

    private static string Controls(GameHost game)
    {
        string[] buttons =
        [
            CameraAreas.ToProductionName,
            CameraAreas.ToCustomersName,
            CameraAreas.WidenRiverName,
            MergeScreen.UpgradesName,
        ];
        var areas = game.Find<CameraAreaManager>();
        // Intersect keeps the order of the array above, so the text does not depend on the order
        // in which the game lists its buttons.
        var controls = buttons.Intersect(game.ClickableButtons().Select(button => button.Name)).ToList();
        if (areas.gameBoostBar.IsActive)
            controls.Add("bar");
        if (!areas.panController.DisablePan)
            controls.Add("pan");
        return string.Join(", ", controls);
    }
}
