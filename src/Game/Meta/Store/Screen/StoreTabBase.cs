/*
 * Opens and closes one tab by switching its showroom part, scroll view and button sprite together.
 * Initialize wires the tab button and sets the starting state through the virtual OpenTab or
 * CloseTab, so overrides run then too.
 */
namespace TolvikCore.Essential.StoreSystem;

/// <summary>One tab of the store: its button, its scrolling row of items and its part of the showroom.</summary>
public class StoreTabBase : Component
{
    public CosmeticType tabCosmeticType;
    public SceneObject? showRoomParent;
    public Sprite? tabButtonActiveSprite;
    public Sprite? tabButtonDeActiveSprite;
    public ScrollView? scrollRect;
    public Button? tabButton;
    public Image? buttonImage;
    public SceneObject? itemButtonParent;
    public Sprite? itemButtonSprite;
    public bool isFirstTab;

    public event Action? OnTabOpen;

    public CosmeticType TabCosmeticType => tabCosmeticType;

    public virtual void Initialize(CosmeticManager cosmeticManager, CosmeticResources resources)
    {
        showRoomParent?.IsActive = false;
        tabButton?.OnClick.Add(OpenTab);
        if (isFirstTab)
            OpenTab();
        else
            CloseTab();
    }

    /// <summary>
    /// Leaves other tabs as they are; whoever switches tabs must close the old one. Calling it on
    /// an open tab rewinds the row and raises OnTabOpen again.
    /// </summary>
    public virtual void OpenTab()
    {
        Show(true);
        SetTabHorizontalPosition();
        OnTabOpen?.Invoke();
    }

    public virtual void CloseTab() => Show(false);

    public void SetTabHorizontalPosition() => scrollRect?.Progress = 0;

    private void Show(bool isOpen)
    {
        showRoomParent?.IsActive = isOpen;
        scrollRect?.IsActive = isOpen;
        buttonImage?.Sprite = isOpen ? tabButtonActiveSprite : tabButtonDeActiveSprite;
    }
}
