namespace TolvikEssential.PopupSystem;

/// <summary>How a popup comes on screen, and how long its close button keeps the player waiting.</summary>
public abstract class PopupOpeningDataBase : DataAsset
{
    public float openingDuration = 0.5f;
    public float backgroundAlphaDuration = 0.3f;
    public float closeButtonDelayDuration = 2;
    public Easing openingEase = Ease.Linear;
    public Easing backgroundAlphaEase = Ease.Linear;

    public abstract Tween OpeningRoutine(SceneObject targetRoot);

    /// <summary>Fades the background in, up to the alpha that it was authored with.</summary>
    public virtual Tween FillBackgroundAlphaRoutine(Image backgroundImage)
    {
        var target = backgroundImage.Color.A;
        backgroundImage.Color = backgroundImage.Color.WithAlpha(0);
        return backgroundImage.FadeColorTo(target, backgroundAlphaDuration).Eased(backgroundAlphaEase);
    }

    public virtual Tween? CloseButtonFade(Button? closeButton)
    {
        if (closeButton is null)
            return null;

        closeButton.IsActive = false;
        return Tween.AfterRealTime(closeButtonDelayDuration, () => closeButton.IsActive = true);
    }
}

/// <summary>Slides the body in from wherever its template put it.</summary>
public sealed class PopupOpeningDataPosition : PopupOpeningDataBase
{
    public override Tween OpeningRoutine(SceneObject targetRoot) =>
        targetRoot.MoveLocalTo(Vector3.Zero, openingDuration).Eased(openingEase);
}

/// <summary>Grows the body from nothing, along a curve for each axis.</summary>
public sealed class PopupOpeningDataScale : PopupOpeningDataBase
{
    public Curve scaleCurveX = Curve.Linear(0, 0, 1, 1);
    public Curve scaleCurveY = Curve.Linear(0, 0, 1, 1);
    public Curve scaleCurveZ = Curve.Linear(0, 0, 1, 1);

    public override Tween OpeningRoutine(SceneObject targetRoot)
    {
        targetRoot.LocalScale = Vector3.Zero;
        return Tween.Value(0, 1, openingDuration, v => targetRoot.LocalScale = ScaleAt(v)).Eased(openingEase);
    }

    private Vector3 ScaleAt(float v) => new(scaleCurveX.Evaluate(v), scaleCurveY.Evaluate(v), scaleCurveZ.Evaluate(v));
}
