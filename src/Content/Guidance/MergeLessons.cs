/*
 * Builds the merge tutorial and registers a cue for each of its steps: a note, a hand where the
 * step has a fixed target, and the part of the screen that stays open to the pointer. Buying steps
 * open only the buy button, while dragging and clicking steps open the playing field. Guidance
 * calls Build once the board and the buy screen exist, and hooks its farewell to the tutorial it
 * returns.
 */
namespace Millrace.Content;

/// <summary>The merge tutorial's words and hands.</summary>
public static class MergeLessons
{
    /// <summary>Just beyond the two open rows.</summary>
    private const float NoteY = 1030;

    /// <summary>Before the close-up raises it.</summary>
    private const float CloseUpNoteY = 1070;
    /// <summary>
    /// Sets both the cells handed to the tutorial and the far edge of PlayingField, so that the
    /// opening always reaches the last row in use.
    /// </summary>
    private const int OpenRows = 2;

    /// <summary>The close-up halves the hands, so where it is used they are drawn larger.</summary>
    private const float CloseUpHandScale = 1.7f;

    public static MergeTutorial Build(SceneAssembly scene, Cues cues, Board board, MergeScreen screen)
    {
        var tutorial = new MergeTutorial
        {
            mergePointList = [.. board.Rows.Take(OpenRows).SelectMany(row => row)],
            inventoryList = [.. board.Inventory],
        };
        // Read once, here: note height, hand scale and the rise in the close-up all follow from it
        // and do not change if the zoom does later.
        var isCloseUp = !scene.HasEnergy && TutorialUIController.IsZoomedIn;
        var noteY = isCloseUp ? CloseUpNoteY : NoteY;
        foreach (var index in (int[])[CueIndex.Place, CueIndex.Merge, CueIndex.MoveMerged])
            tutorial.tutorialObjectDict[index] = tutorial
                .AsObject()
                .AddChild(new DragHand(isCloseUp ? CloseUpHandScale : 1));

        // A function rather than a rectangle, so the button is looked up and measured at each use.
        // The same aim places the hand and cuts the opening.
        Aim buy = () => Aims.Of(screen.Manager.buyNewPieceButton);
        Buying(CueIndex.Buy, "Click to get a wheel", "Water wheels earn your money.\nThis one is on us.");
        Dragging(
            CueIndex.Place,
            Icons.Wheel,
            "Drag it into the river",
            "Hold the mouse button on the wheel\nand let go on the marked spot."
        );
        Buying(
            CueIndex.BuyAgain,
            "Click to get one more",
            "Its twin is in the river already.\nWe’ll pay for this one too."
        );
        Dragging(
            CueIndex.Merge,
            Icons.Star,
            "Drag it onto its twin",
            "Drop it on the marked wheel to\nmerge the two into a better one."
        );
        Dragging(
            CueIndex.MoveMerged,
            Icons.Wheel,
            "Drag it to the marked spot",
            "A wheel earns only\nwhile it stands in water."
        );
        Dragging(
            CueIndex.MoveDownstream,
            Icons.ArrowUp,
            "Drag it to the next row",
            "Water flows on through a wheel\nto the spot behind it."
        );
        // The hand points at one cell, but the opening is the whole field, so clicks beside the
        // hand get through too. The gauge reads the tutorial's progress through a function and so
        // stays current.
        cues.Add(
            CueIndex.Tap,
            Slip.Lesson(
                    Icons.Bolt,
                    "Keep clicking the river!",
                    "Quick clicks spin your wheels\nfaster, so they earn more.",
                    noteY
                )
                .WithProgress(() => tutorial.TapProgress),
            Pointing.ClickQuickly(OpenWater),
            PlayingField,
            isCloseUp
        );
        return scene.AddSecondary(tutorial);

        void Buying(int index, string order, string reason) =>
            cues.Add(
                index,
                Slip.Lesson(Icons.Plus, order, reason, noteY),
                Pointing.ClickTheRightEnd(buy),
                buy,
                isCloseUp
            );

        // No hand is passed, so the cue holds an empty element in its place; a DragHand from the
        // tutorial's own dictionary does the pointing on the board.
        void Dragging(int index, Sprite icon, string order, string reason) =>
            cues.Add(index, Slip.Lesson(icon, order, reason, noteY), null, PlayingField, isCloseUp);
    }

    /// <summary>A cell of the source row, where there is always water.</summary>
    public static Rect? OpenWater() => Aims.Of(Layout.Cell(0, 2), Vector3.One);

    /// <summary>The jetty and the open rows: everywhere that a prop can end up.</summary>
    private static Rect? PlayingField()
    {
        // The box runs from 1.1 before the jetty's line to 0.7 past the second row's, and its
        // centre is the mean of the two. Across, it stops 0.3 short of the basin's edge on each
        // side. The jetty has to be inside, since a drag from the inventory starts there.
        var (near, far) = (Layout.JettyZ - 1.1f, Layout.RowZ(OpenRows - 1) + 0.7f);
        return Aims.Of(new(0, 0.5f, (near + far) / 2), new(2 * Layout.BasinHalfWidth - 0.6f, 1, far - near));
    }
}
