namespace Millrace.Content;

/// <summary>Swells the prop in the player's hand, and frames the cell under it and the props it could merge with.</summary>
internal sealed class DragFeel : Component
{
    private const float HeldSize = 1.16f;

    private static readonly Mesh Frame = new MeshBuilder()
        .Tile(Vector3.Zero, new(2.62f), Color.White.WithAlpha(0.3f))
        .Hose([.. Enumerable.Range(0, 17).Select(OnFrame)], 0.11f, Color.White, sides: 4)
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

    /// <summary>Goes round a square with rounded corners, four points to a corner.</summary>
    private static Vector3 OnFrame(int point)
    {
        const float Radius = 0.45f;
        var corner = point / 4;
        var (diagonal, angle) = (45 + 90 * corner, 90 * corner + 30 * (point % 4));
        var centre = new Vector3(Math.Sign(Maths.Cos(diagonal)), 0, Math.Sign(Maths.Sin(diagonal))) * (1.36f - Radius);
        return centre + new Vector3(Maths.Cos(angle), 0, Maths.Sin(angle)) * Radius;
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
