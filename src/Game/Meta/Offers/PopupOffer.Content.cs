/*
 * Gives callers access to the texts, images, roots and actions of an offer's view, and adds
 * placing and a countdown. Setters skip an element that the template lacks; getters return null or
 * an empty string for it. Some slots have fixed users: CountDown drains image 0, and a mini offer
 * switches roots 0 and 1.
 */
namespace TolvikEssential.PopupSystem;

// What the view shows. The numbered slots mean whatever the template and its caller agree on.
public sealed partial class PopupOffer
{
    public Label? titleTextField;
    public Label? descriptionTextField;
    public Image? offerImage;
    public List<Label> additionalDescriptionTextFieldList = [];
    public List<Image> additionalImageList = [];
    public List<SceneObject> additionalRootList = [];

    public Dictionary<string, Action> AdditionalActionDict { get; } = [];

    public void SetTitle(string text) => titleTextField?.Text = text;

    public void SetDescription(string text) => descriptionTextField?.Text = text;

    public void SetOfferImage(Sprite? sprite) => offerImage?.Sprite = sprite;

    public void DisableMainImage() => offerImage?.IsActive = false;

    public string GetTitle() => titleTextField?.Text ?? "";

    public string GetDescription() => descriptionTextField?.Text ?? "";

    public Sprite? GetOfferSprite() => offerImage?.Sprite;

    public void SetAdditionalTextField(string text, int index) => GetAdditionalTextField(index)?.Text = text;

    public void SetAdditionalImage(Sprite? sprite, int index) => GetAdditionalImage(index)?.Sprite = sprite;

    /// <summary>
    /// A negative index or one past the end gives null, not an exception.
    /// </summary>
    public Label? GetAdditionalTextField(int index) => additionalDescriptionTextFieldList.ElementAtOrDefault(index);

    public Image? GetAdditionalImage(int index) => additionalImageList.ElementAtOrDefault(index);

    public SceneObject? GetAdditionalRoot(int index) => additionalRootList.ElementAtOrDefault(index);

    /// <summary>
    /// An action already stored under the key is replaced.
    /// </summary>
    public void SetAdditionalAction(Action action, string key) => AdditionalActionDict[key] = action;

    public Action? GetAdditionalAction(string key) => AdditionalActionDict.GetValueOrDefault(key);

    /// <summary>Puts the body over a point of the world, leaning away from the nearer edge so that it stays on screen.</summary>
    public void SetPanelPos(Vector3 worldPosition)
    {
        if (midGroundRoot is not { } body || Camera.Main is not { } camera)
            return;

        var point = camera.WorldToScreen(worldPosition).AsVector2();
        // On a screen 1000 wide, a point at 900 gives a horizontal pivot of 0.9, so nine tenths of
        // the body lie to its left. The vertical pivot is kept.
        body.Pivot = new(point.X / Screen.Width, (body.Pivot ?? body.Anchor).Y);
        // The offset counts from the anchor: with a horizontal anchor of 0.5 on that screen, 900 -
        // 500 = 400.
        body.Offset = point - body.Anchor * Screen.Size;
    }

    /// <summary>Drains the first additional image over some seconds of game time.</summary>
    internal void CountDown(int seconds, Action atEnd)
    {
        const float tickRate = 0.01f;
        var bar = GetAdditionalImage(0);
        bar?.Fill = 1;
        var timer = new TolvikTimer(this, seconds, tickRate);
        // After 5 of 20 seconds the bar stands at 0.75. The length must not be zero; durations
        // from Lengthened are at least 1.
        timer.OnTickingAction += () => bar?.Fill = 1 - timer.CurrentTime / seconds;
        // Added with or without a bar, so the end is reported even if the template has no image.
        timer.OnTickingEndAction += atEnd;
    }
}
