using Millrace.Desktop;

namespace Millrace.Tests;

/// <summary>
/// Lays out every screen that the pictures are taken of and measures each text in the real font. The logical screen
/// is the same at every window size, and a window of another shape only adds bars beside it, so one layout stands for
/// every size that the game accepts.
/// </summary>
public sealed class TextFitTests
{
    /// <summary>In logical pixels: less than the width of a stroke.</summary>
    private const float Slack = 3;

    public static TheoryData<string> Scenarios() => [.. ShotsVerb.FindScenarios("").Select(type => type.Name)];

    [Theory]
    [MemberData(nameof(Scenarios))]
    public void Every_text_fits_its_box_and_the_screen(string scenario)
    {
        var faults = new SortedSet<string>(StringComparer.Ordinal);
        var camera = new ShotCamera(
            (game, moment) => faults.UnionWith(TextFit.Faults(game).Select(f => $"{moment}: {f}"))
        );
        ShotsVerb.Create(ShotsVerb.FindScenarios(scenario).Single(type => type.Name == scenario)).Take(camera);
        Assert.True(camera.Count > 0);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void The_check_sees_a_text_that_runs_over_its_sign_the_edge_or_under_the_banner()
    {
        using var game = GameHost.Empty();
        var canvas = new Canvas("Texts");
        canvas.AddChild(
            new Label("Left")
            {
                Anchor = Anchors.Left,
                Size = new(0, 60),
                Offset = new(-20, 300),
            }
        );
        canvas.AddChild(
            new Label("Low")
            {
                Anchor = Anchors.Bottom,
                Size = new(0, 60),
                Offset = new(0, 30),
            }
        );
        canvas.AddChild(new Label("Fine") { Size = new(0, 60) });
        canvas.AddChild(new Pill(120, 60) { Offset = new(0, -300), Children = { new Label("Much too long") } });
        Scene.Add(canvas);
        Scene.Add(new Canvas("Banner") { Order = CanvasOrder.Banner, Children = { new Label("Banner") } });
        game.Step();

        Assert.Equal(
            ["'Left' runs off the screen", "'Low' stands under the banner", "'Much too long' runs over its sign"],
            TextFit.Faults(game).Order()
        );
    }

    [Fact]
    public void A_sign_in_the_world_is_cut_by_the_edge_only_while_it_moves()
    {
        using var game = GameHost.Empty();
        var camera = Scene.Add(new SceneObject("Camera")).Add(new Camera());
        // Both stand on the left edge of the screen, half out of it.
        Scene.Add(new WorldCanvas("Still") { Children = { new Label("Still") } }).Position = camera.ScreenToWorld(
            new(0, 300),
            40
        );
        var moving = Scene.Add(new WorldCanvas("Moving") { Children = { new Label("Moving") } });
        moving.Position = camera.ScreenToWorld(new(0, 600), 40);
        moving.Add(new Slide(camera.ScreenToWorld(new(10, 600), 40) - moving.Position));
        // And one at rest under a button of the screen.
        Scene.Add(new WorldCanvas("Under") { Children = { new Label("Under") } }).Position = camera.ScreenToWorld(
            Screen.Centre,
            40
        );
        Scene.Add(new Canvas("Buttons") { Children = { new ToyButton("Button", Palette.Buy, 300, 120) } });
        game.Step();

        Assert.Equal(["'Still' runs off the screen", "'Under' is covered by Base"], TextFit.Faults(game).Order());
    }

    /// <summary>Carries its owner sideways, as the belt carries a figure.</summary>
    private sealed class Slide(Vector3 step) : Component
    {
        protected override void EveryFrame() => Owner.LocalPosition += step;
    }

    /// <summary>What a player would see cut or covered.</summary>
    private static class TextFit
    {
        /// <summary>Checks the screen as it stands, then plays one frame to see what is in motion.</summary>
        public static List<string> Faults(GameHost game)
        {
            var faults = new List<string>();
            var layout = new TextLayout(FontMetrics.AdvanceOf);
            var banner = new Rect(Vector2.Zero, new(Screen.Width, Monetization.BannerHeight));
            var all = Ui.Layout().ToArray();
            var moving = InMotion(all, game);
            for (var index = 0; index < all.Length; index++)
            {
                var placed = all[index];
                if (placed is not { Element: Label { IsVisible: true, Text.Length: > 0, FontSize: > 0 } label })
                    continue;
                if (placed.Opacity < 0.05f || label.Color.A < 0.05f || IsInBanner(label))
                    continue;

                layout.Fit(label.Text, label.FontSize, placed.Size, label.Wraps);
                var text = TextRect(label, placed, layout);
                var box = UiElementBox(placed);
                var clip = placed.Clip;
                // A scroll view cuts what is scrolled to its edge: that is no fault of the text.
                if (clip != Screen.Rect && !Inside(box, clip))
                    continue;
                // Out of sight altogether, as the signs of the other area are.
                if (!text.Overlaps(Screen.Rect))
                    continue;

                // Only a sign that the camera or the belt carries past may pass under an edge.
                var isInTheWorld = IsInTheWorld(label) && moving.Contains(label);
                if (Backdrop(label, all) is { } plate && !Inside(text, UiElementBox(plate)))
                    faults.Add($"'{label.Text}' runs over its sign");
                else if (!isInTheWorld && !Inside(text, Screen.Rect))
                    faults.Add($"'{label.Text}' runs off the screen");
                else if (!isInTheWorld && !Inside(text, clip))
                    faults.Add($"'{label.Text}' is cut by its view");
                else if (IsBannerShown() && Cover(text, banner) > Slack)
                    faults.Add($"'{label.Text}' stands under the banner");
                else if (
                    all.Skip(index + 1)
                        .FirstOrDefault(later => Covers(later, label, text, isStill: !moving.Contains(label))) is
                    { Element: { } cover }
                )
                    faults.Add($"'{label.Text}' is covered by {cover.Name}");
            }
            return faults;
        }

        /// <summary>
        /// A sign in the world comes into view and leaves it as the camera pans or the belt carries it, as a list item
        /// does in a scroll view.
        /// </summary>
        private static bool IsInTheWorld(Label label) => label.FindInParents<Canvas>() is WorldCanvas;

        /// <summary>The texts whose place on the screen changes in the next frame, or that are gone by then.</summary>
        private static HashSet<UiElement> InMotion(PlacedElement[] now, GameHost game)
        {
            game.Step();
            var next = new Dictionary<UiElement, Vector2>();
            foreach (var placed in Ui.Layout())
                next[placed.Element] = placed.ToScreen.Translation;
            return
            [
                .. now.Where(placed =>
                        placed.Element is Label
                        && (
                            !next.TryGetValue(placed.Element, out var then)
                            || Vector2.Distance(then, placed.ToScreen.Translation) > 0.25f
                        )
                    )
                    .Select(placed => placed.Element),
            ];
        }

        /// <summary>The capsule or button that a text stands on, when the text is its own content.</summary>
        private static PlacedElement? Backdrop(Label label, PlacedElement[] all)
        {
            SceneObject? plate = label.Parent is IconText icon ? icon.Parent : label.Parent;
            while (plate is UiElement { Name: "Content" or "Face" or "Base" })
                plate = plate.Parent;
            if (plate is not (Pill { IsVisible: true } or ToyButton))
                return null;
            return Array.Find(all, placed => placed.Element == plate) is { Element: not null } found ? found : null;
        }

        /// <summary>The banner itself, and what is drawn over it.</summary>
        private static bool IsInBanner(Label label) =>
            label.FindInParents<Canvas>() is { Order: >= CanvasOrder.Banner };

        private static bool IsBannerShown() =>
            Ui.Layout()
                .ToArray()
                .Any(placed => placed.Element is Canvas { Order: >= CanvasOrder.Banner and < CanvasOrder.Ad });

        /// <summary>
        /// A plain plate drawn later on a canvas of the same rank, such as a neighbouring sign. A picture may be clear
        /// in parts, so only plain colour counts.
        /// </summary>
        private static bool Covers(in PlacedElement later, Label label, Rect text, bool isStill)
        {
            if (later.Element is not Image { IsVisible: true, Sprite: null, Color.A: > 0.5f } picture)
                return false;
            // A sign at rest in the world must stay clear of the buttons over it too.
            var (own, theirs) = (label.FindInParents<Canvas>()?.Order, picture.FindInParents<Canvas>()?.Order);
            if (
                later.Opacity < 0.5f
                || !(own == theirs || (isStill && IsInTheWorld(label) && theirs == CanvasOrder.Hud))
            )
                return false;
            for (SceneObject? parent = label; parent is not null; parent = parent.Parent)
            {
                if (parent == picture)
                    return false;
            }
            var box = UiElementBox(later).Intersect(text);
            return box.Size.X > Slack && box.Size.Y > Slack;
        }

        private static Rect UiElementBox(in PlacedElement placed) =>
            Corners(placed.ToScreen, -placed.Size / 2, placed.Size / 2);

        private static Rect TextRect(Label label, in PlacedElement placed, TextLayout layout)
        {
            var width = layout.Lines.Max(line => line.Width) * layout.FontSize;
            var height = ((layout.Lines.Count - 1) * TextLayout.LineHeight + 0.7f) * layout.FontSize;
            var half = placed.Size.X / 2;
            var left = label.Align switch
            {
                TextAlign.Left => -half,
                TextAlign.Right => half - width,
                _ => -width / 2,
            };
            return Corners(placed.ToScreen, new(left, -height / 2), new(left + width, height / 2));
        }

        private static Rect Corners(in Matrix3x2 toScreen, Vector2 min, Vector2 max)
        {
            Vector2[] corners =
            [
                Vector2.Transform(min, toScreen),
                Vector2.Transform(max, toScreen),
                Vector2.Transform(new(min.X, max.Y), toScreen),
                Vector2.Transform(new(max.X, min.Y), toScreen),
            ];
            return new(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        }

        private static bool Inside(Rect inner, Rect outer) =>
            inner.Min.X >= outer.Min.X - Slack
            && inner.Min.Y >= outer.Min.Y - Slack
            && inner.Max.X <= outer.Max.X + Slack
            && inner.Max.Y <= outer.Max.Y + Slack;

        private static float Cover(Rect text, Rect area) =>
            text.Overlaps(area) ? Math.Min(text.Max.Y, area.Max.Y) - Math.Max(text.Min.Y, area.Min.Y) : 0;
    }
}
