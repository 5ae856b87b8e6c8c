namespace Millrace.Content;

/// <summary>The frame of every full popup: a dimmed screen and a card with a title. Its rows are placed from the card's top.</summary>
public sealed class Dialog : Canvas
{
    public const string CloseName = "Close popup";
    public const string WatchName = "Watch ad";
    public const string ConfirmName = "Confirm";

    private const float Width = 820;

    private readonly Backdrop _backdrop = new() { Components = { new Cover(isWholeScreen: true) } };
    private readonly Card _card;
    private readonly Ribbon _ribbon;
    private readonly float _height;
    private readonly List<(UiElement Element, float Depth)> _rows = [];

    public Dialog(string name, Color color, float height)
        : base(name)
    {
        (Order, IsModal, _height) = (CanvasOrder.Popup, true, height);
        _card = new Card(Width, height);
        _ribbon = _card.AddChild(new Ribbon("", color, 560));
        Children.Add([_backdrop, _card]);
    }

    /// <summary>For a popup whose description brings no title.</summary>
    public string Title
    {
        init => _ribbon.Title.Text = value;
    }

    /// <summary>Dark text for the card's paper.</summary>
    public static Label Text(float fontSize, string text = "", float opacity = 1) =>
        new(text)
        {
            FontSize = fontSize,
            Color = Palette.Ink.WithAlpha(opacity),
            Size = new(Width - 100, 0),
        };

    /// <summary>Adds an element with its centre this far below the card's top edge.</summary>
    public T Row<T>(float depth, T element)
        where T : UiElement
    {
        (element.Anchor, element.Pivot, element.Offset) = (Anchors.Top, Anchors.Centre, new(0, -depth));
        _rows.Add((element, depth));
        return _card.AddChild(element);
    }

    /// <summary>A row of words that, while it has none, gives its room to the rows below and the card shrinks.</summary>
    /// <param name="room">How far the rows below move up.</param>
    public Label WordsRow(float depth, Label words, float room)
    {
        Add(new ClosingUp(this, Row(depth, words), depth, room));
        return words;
    }

    /// <summary>A key across the card, with an icon before its text if one is given.</summary>
    public PopupButton Key(float depth, string name, Color tint, Sprite? icon, string text)
    {
        var face = new IconText(icon ?? Icons.Check, text, 54, maxWidth: 480);
        var key = Row(depth, new ToyButton(name, tint, 560, 140) { Content = { face } });
        return key.Add(
            new PopupButton
            {
                myButton = key,
                buttonText = face.Label,
                buttonImage = face.Icon,
            }
        );
    }

    public Button CornerCross()
    {
        var cross = ToyButton.Disc(CloseName, Palette.Alert, Icons.Close, 96);
        (cross.Anchor, cross.Pivot, cross.Offset) = (Anchors.TopRight, Anchors.Centre, new(-26, -22));
        cross.Add(new PopIn());
        return _card.AddChild(cross);
    }

    private sealed class ClosingUp(Dialog dialog, Label words, float depth, float room) : Component
    {
        private float _closedBy;

        protected override void LateFrame()
        {
            var closedBy = string.IsNullOrWhiteSpace(words.Text) ? room : 0;
            if (closedBy == _closedBy)
                return;

            _closedBy = closedBy;
            foreach (var (element, rowDepth) in dialog._rows)
            {
                if (rowDepth > depth)
                    element.Offset = element.Offset with { Y = closedBy - rowDepth };
            }
            dialog._card.Size = dialog._card.Size with { Y = dialog._height - closedBy };
        }
    }

    /// <summary>Hands the frame's parts to the view and makes it this dialog's.</summary>
    public T Framing<T>(T view)
        where T : PopupBase
    {
        (view.backgroundImage, view.midGroundRoot) = (_backdrop, _card);
        if (view is PopupOffer offer)
            offer.titleTextField = _ribbon.Title;
        return Add(view);
    }
}
