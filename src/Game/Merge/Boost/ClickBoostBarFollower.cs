/*
 * Shows what it is told and decides nothing itself: the manager calls it whenever its own bar
 * changes. It enters a shared object list when created and leaves it when destroyed. The idle part
 * and the fill are never switched on together, and both are off while the bar is closed.
 */
namespace TolvikGame.InGame;

/// <summary>A further boost bar, which the <see cref="ClickBoostManager"/> keeps in step with its own.</summary>
public sealed class ClickBoostBarFollower : Component, ITolvikObject
{
    public required SceneObject fillBarRoot;
    public required SceneObject deactiveFillBar;
    public required SceneObject fillBar;
    public required Label incomePerSecTextField;
    public required SceneObject barBackGround;
    public required Graphic fillBarRenderer;
    public required Graphic deActiveBarRenderer;

    public int InstanceID { get; set; }

    public void Close() => ShowParts(idle: false, fill: false);

    public void Activate(float defaultFillXScale)
    {
        ShowParts(idle: false, fill: true);
        // Only the width is reset here, whereas SetLocalScale overwrites all three axes.
        fillBar.LocalScale = fillBar.LocalScale with { X = defaultFillXScale };
    }

    public void Deactivate() => ShowParts(idle: true, fill: false);

    public void SetLocalScale(Vector3 scale) => fillBar.LocalScale = scale;

    public void WriteIncomePerSecond(string text) => incomePerSecTextField.Text = text;

    public void CloseAll()
    {
        // Hides the background and both renderers as well; OpenBG brings back the background
        // alone.
        Close();
        barBackGround.IsActive = fillBarRenderer.IsVisible = deActiveBarRenderer.IsVisible = false;
    }

    public void OpenBG() => barBackGround.IsActive = true;

    public void SetActivateFillBar(bool status) => fillBarRoot.IsActive = status;

    protected override void WhenCreated()
    {
        // Set before registering, so the object already carries its id when it joins the list.
        InstanceID = Owner.Id;
        TolvikObjectHelper.AddObj<ClickBoostBarFollower>(this);
    }

    protected override void WhenDestroyed() => TolvikObjectHelper.RemoveObj<ClickBoostBarFollower>(this);

    private void ShowParts(bool idle, bool fill) => (deactiveFillBar.IsActive, fillBar.IsActive) = (idle, fill);
}
