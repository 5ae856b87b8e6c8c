namespace Millrace.Content;

/// <summary>The title over a little mill with its wheel turning.</summary>
public static class LoadingScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var status = new Caption("Loading", Caption.Large)
        {
            Align = TextAlign.Left,
            Size = new(280, 0),
            Offset = new(30, 0),
        };
        var canvas = new Canvas("Loading")
        {
            Children =
            {
                new Caption("Millrace", 200)
                {
                    Anchor = Anchors.Top,
                    Offset = new(0, -290),
                    OutlineWidth = 16,
                    OutlineColor = Palette.Ink,
                },
                new Ribbon("Merge wheels, wash cars", Palette.Accent, 760) { Offset = new(0, -480) },
                new Pill(360, 104)
                {
                    Anchor = Anchors.Bottom,
                    Offset = new(0, 170),
                    Components = { new LoadingScreenAnimation { loadingText = status } },
                    Children = { status },
                },
            },
        };

        yield return new SceneLoader { canDelay = true, canvasGO = canvas }.AsObject();
        yield return canvas;
        yield return MillDiorama.Build();

        var view = Rotations.FromAngles(30, 28, 0);
        yield return new SceneObject("Camera")
        {
            LocalPosition = new Vector3(0.3f, 3.6f, 1.5f) + Vector3.Transform(new Vector3(0, 0, -48), view),
            LocalRotation = view,
            Components = { new Camera() },
        };
    }
}
