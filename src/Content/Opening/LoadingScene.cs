/*
 * Assembles the loading screen: a canvas with the title and a status strip, the mill diorama, a
 * camera to see it by, and the SceneLoader that is given the canvas. Build is an iterator, so
 * nothing is made until the caller enumerates it, and a second pass would make a second set. The
 * status caption is made first because both the strip and its animation refer to it.
 */
namespace Millrace.Content;

/// <summary>The title over a little mill with its wheel turning.</summary>
public static class LoadingScene
{
    public static IEnumerable<SceneObject> Build()
    {
        // Left-aligned in a fixed width, so the text starts at 70 - 280 / 2 = -70 however long it
        // is, clear of the wheel, whose right edge is at -130 + 76 / 2 = -92.
        var status = new Caption("Loading", Caption.Large)
        {
            Align = TextAlign.Left,
            Size = new(280, 0),
            Offset = new(70, 0),
        };
        var canvas = new Canvas("Loading")
        {
            Order = CanvasOrder.Opening,
            Children =
            {
                new Caption("Millrace", 200)
                {
                    Anchor = Anchors.Top,
                    Offset = new(0, -230),
                    OutlineWidth = 16,
                    OutlineColor = Palette.Ink,
                },
                new Ribbon("Merge wheels, wash cars", Palette.Accent, 760) { Offset = new(0, -410) },
                new Image("Status")
                {
                    Anchor = Anchors.Bottom,
                    Size = new(Screen.Width, 170),
                    Color = Palette.Ink,
                    Components = { new LoadingScreenAnimation { loadingText = status } },
                    Children =
                    {
                        new Picture(Icons.Wheel, 76)
                        {
                            Offset = new(-130, 0),
                            Color = Palette.Gold,
                            Components = { Spin.Clockwise(120) },
                        },
                        status,
                    },
                },
            },
        };

        yield return new SceneLoader { canDelay = true, canvasGO = canvas }.AsObject();
        yield return canvas;
        yield return MillDiorama.Build();

        var view = Rotations.FromAngles(32, 28, 0);
        // Stands 50 units back along the view from the point it looks at, so a change of the
        // angles circles that point and keeps it in the centre.
        yield return new SceneObject("Camera")
        {
            LocalPosition = new Vector3(-0.9f, 4.6f, 1.5f) + Vector3.Transform(new Vector3(0, 0, -50), view),
            LocalRotation = view,
            Components = { new Camera() },
        };
    }
}
