/*
 * Switches a locked area's sign between four faces, and swaps the whole sign for a padlock. The
 * Open and Close methods choose the face, while Lock and UnLock swap canvasRoot with lockCanvas
 * and set whether the buy button works. Neither group touches what the other has set, so a change
 * of padlock keeps the face.
 */
namespace TolvikCore.Essential.MergeSystem;

/// <summary>What covers a locked area: its land, and a sign that shows a price, an ad or a padlock.</summary>
public sealed class MergeAreaLockedContainer : Component
{
    public required SceneObject buyCanvasActive;
    public required SceneObject buyCanvasDeActive;
    public required Button buyButton;
    public required Label buyTextActive;
    public required Label buyTextDeActive;
    public required SceneObject rewardedCanvasActive;
    public required SceneObject rewardedCanvasDeActive;
    public required SceneObject lockedTransform;
    public required SceneObject lockCanvas;
    public required SceneObject canvasRoot;

    /// <summary>The padlock never goes on.</summary>
    public bool IsUnlocked { get; set; }
    public Button BuyButton => buyButton;
    public SceneObject LockedTransform => lockedTransform;

    /// <summary>
    /// Does the same as UnLock once IsUnlocked is set. UnLock doesn't set that property, so a later
    /// Lock can put the padlock back.
    /// </summary>
    public void Lock() => SetPadlock(!IsUnlocked);

    public void UnLock() => SetPadlock(false);

    public void SetPrice(string text) => buyTextActive.Text = buyTextDeActive.Text = text;

    public void OpenBuyCanvas() => ShowOnly(buyCanvasActive);

    public void CloseBuyCanvas() => ShowOnly(buyCanvasDeActive);

    public void OpenRewardedCanvas() => ShowOnly(rewardedCanvasActive);

    public void CloseRewardedCanvas() => ShowOnly(rewardedCanvasDeActive);

    private void SetPadlock(bool isOn)
    {
        lockCanvas.IsActive = isOn;
        canvasRoot.IsActive = !isOn;
        buyButton.IsEnabled = !isOn;
    }

    private void ShowOnly(SceneObject shown)
    {
        ReadOnlySpan<SceneObject> faces =
        [
            buyCanvasActive,
            buyCanvasDeActive,
            rewardedCanvasActive,
            rewardedCanvasDeActive,
        ];
        // Sets all four, so one face is left on whichever was on before.
        foreach (var face in faces)
            face.IsActive = face == shown;
    }
}
