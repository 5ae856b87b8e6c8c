namespace Millrace.Content;

/// <summary>A titled card over a dimmed screen. It is hidden to begin with, and springs open whenever it is shown.</summary>
public sealed class Sheet : Canvas
{
    private readonly Card _card;

    public Sheet(string title, Color color, float width, float height)
        : base(title)
    {
        (Order, IsModal, IsActive) = (CanvasOrder.Settings, true, false);
        Add(new InFront());
        AddChild(new Backdrop { Components = { new Cover(isWholeScreen: true) } });
        _card = AddChild(
            new Card(width, height) { Components = { new PopIn() }, Children = { new Ribbon(title, color, 520) } }
        );
    }

    public Members<SceneObject> Content => _card.Children;
}
