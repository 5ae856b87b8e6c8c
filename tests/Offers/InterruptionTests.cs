/*
 * Brings up an interstitial or a new-level popup while the player is dragging or about to click,
 * and checks that the board comes through unharmed. The constructor and Dispose give each test
 * case its own game, with a level 1 prop on the board and a level 2 on the jetty.
 */
namespace Millrace.Tests;

/// <summary>An ad or a popup that comes up in the middle of play.</summary>
public sealed class InterruptionTests : IDisposable
{
    private readonly GameHost _game = BoardDriver.StartAtBoard(
        SavedGame.PastTutorials(1000).WithBoard("1", jetty: "2")
    );

    public InterruptionTests() => _game.Play(1.5f);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_prop_that_was_being_dragged_comes_down_on_a_cell_and_can_be_dragged_again(bool isAd)
    {
        var prop = _game.JettyCell(0).CurrentMergeable!.GetMergeable().Owner;
        _game.Press(_game.ScreenPointOf(_game.JettyCell(0)));
        _game.MoveTo(_game.ScreenPointOf(_game.Cell(0, 2)), frames: 12);
        // The cover comes while the prop is still held, so the later move and release happen under
        // it.
        Cover(isAd);
        _game.MoveTo(_game.ScreenPointOf(_game.Cell(1, 3)), frames: 12);
        _game.Release();
        _game.DismissPopups();
        _game.Play(1);

        var cell = Assert.Single(_game.Cells(), cell => cell.Level() == 2);
        // The object itself must sit on the snap point, not just be recorded in the cell.
        Assert.InRange(Vector3.Distance(prop.Position, cell.SnapPoint.Position), 0, 0.05f);
        _game.Move(cell, _game.Cell(0, 1));
        Assert.Equal("1 2 . .", _game.DrawBoard());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void No_click_passes_through(bool isAd)
    {
        var gift = _game.AwaitGift();
        // Taken before the cover appears, so that none of these buttons may remain clickable under
        // it.
        var beneath = _game.ClickableButtons();
        Cover(isAd);

        Assert.Empty(_game.ClickableButtons().Intersect(beneath));
        _game.Drag(_game.JettyCell(0), _game.Cell(0, 1));
        _game.Click(gift.Owner);
        // A click that leaked through to the lawn would have added boost time.
        Assert.Equal(0, _game.Find<ClickBoostManager>().ClickBoostCurrentTime);

        _game.DismissPopups();
        _game.Play(3);
        Assert.Equal("1 . . .", _game.DrawBoard());
        // The covered gift must not have queued a popup that shows up later.
        Assert.Null(_game.TopPopup());
    }

    private void Cover(bool isAd)
    {
        if (isAd)
            _game.Ads().ShowInterstitial();
        else
            Popups.Current.NewLevel.OpenPopup();
    }
}
