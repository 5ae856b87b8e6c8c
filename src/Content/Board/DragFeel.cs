namespace Millrace.Content;

/// <summary>Swells the prop in the player's hand, and frames the cell under it and the props it could merge with.</summary>
internal sealed class DragFeel : Component
{
    private const float HeldSize = 1.16f;

    private static readonly Mesh Frame = new MeshBuilder()
        .Tile(Vector3.Zero, new(2.6f), Color.White.WithAlpha(0.45f))
        .Around(Axis.Y, 4, side => side.Box(new(0, 0, 1.4f), new(3.16f, 0.2f, 0.36f), Color.White, 0.09f))
        .Build();

    private readonly List<(MergePoint Cell, Model Frame)> _frames = [];
    private readonly MergePointFindManager _finder;
    private readonly MergeDataSet _chains;
    private MergeableObject? _held;

    public DragFeel(
        IEnumerable<MergePoint> cells,
        MergeTouchManager touch,
        MergePointFindManager finder,
        MergeDataSet chains
    )
    {
        (_finder, _chains) = (finder, chains);
        touch.OnStartedTouch.Add(PickUp);
        foreach (var cell in cells)
        {
            var frame = new Model(Frame, "Frame")
            {
                IsActive = false,
                LocalPosition = new(0, 0.24f, 0),
                Material = new() { Glow = 1, IsTransparent = true },
                CastsShadow = false,
            };
            _frames.Add((cell, cell.Owner.AddChild(frame)));
        }
    }

    protected override void LateFrame()
    {
        if (_held is null)
            return;

        var isHeld = _held.mergeFollower.IsFollowing;
        PropBounce.Of(_held).Hold(isHeld ? HeldSize : 1);
        _held = isHeld ? _held : null;
        ShowFrames();
    }

    private void PickUp(int id)
    {
        if (TolvikObjectHelper.TryToGetObj<IMergeable>(id, out var prop))
            _held = prop.GetMergeable();
    }

    private void ShowFrames()
    {
        var hovered = _held is null ? null : _finder.AvailableCellBehind(_held);
        var pulse = 1 + 0.03f * MathF.Sin((float)Time.RealNow * 9);
        foreach (var (cell, frame) in _frames)
        {
            var isMatch = IsMatch(cell);
            frame.IsActive = isMatch || cell == hovered;
            frame.LocalScale = new(cell == hovered ? 1.06f : pulse);
            frame.Material.Tint =
                isMatch ? (cell == hovered ? Palette.FullLine : Palette.Energy)
                : cell.HasMergeable && cell.CurrentMergeable != _held ? Palette.Alert
                : Color.White;
        }
    }

    private bool IsMatch(MergePoint cell) =>
        _held is not null
        && cell.CurrentMergeable is { IsInteractable: true } other
        && other != _held
        && cell.CheckSameLayerAndIndex(_held)
        && _chains.TryGetMergeObjectToID(_held.MergeSetName, _held.MergeSetIndex, out _);
}
