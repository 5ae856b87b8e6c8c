namespace TolvikGame.InGame.Gifts;

/// <summary>Sends one gift box at a time over the board, and opens the one that is tapped.</summary>
public sealed class GiftBoxController : ManagerBase
{
    private const float ShortestWait = 15;
    private const int Lanes = 4;
    private const float RiseHeight = 3;
    private const float RiseDuration = 1;
    private const float TapReach = 1000;
    private const float BoardSearchInterval = 1;
    private const int NoGift = 0;
    private const int BonusGift = 2;

    public float sphereCastRadius = 1;
    public required LayerMask touchableLayer;
    public required Template<GiftBox> giftBoxBlueprint;

    /// <summary>The wait before the next box, counted from the end of the last.</summary>
    public float targetTime = 4;

    /// <summary>Where a box of the first lane floats once it has risen.</summary>
    public Vector3 spawnOffset;

    /// <summary>The distance between lanes.</summary>
    public float xPer = 3;

    /// <summary>Has no effect: a tap reaches a box behind the HUD either way.</summary>
    public bool ignoreUI;

    private readonly Hit[] _hitTouchableArray = new Hit[30];
    private float _currentTime;
    private bool _canSpawn = true;
    private GiftBox? _currentGiftBox;
    private MergeablePointManager? pointManager;
    private MergeTouchManager? _touchManager;
    private GiftBox? _boxOverPressedWheel;
    private float findTimer;

    public float GiftBoxSpawnWaitMaxTime => WorldRemoteKeys.GiftBoxWaitTime.Value;
    public int GiftAb => WorldRemoteKeys.GiftType.Value;

    /// <summary>The rise of the latest box.</summary>
    public Sequence? SpawnSequence { get; private set; }

    public override void StartInitialization()
    {
        MakeSingleton<GiftBoxController>();
        Singleton.Get<MergeInputManager>()?.OnStartTouchBeforeUI.Add(StartTouch);
        DrawWait();
    }

    public void CheckGiftBox()
    {
        if (!pointManager.Exists())
        {
            SearchForBoard();
            return;
        }

        // A gift needs a free cell, so the box waits out of sight while there is none.
        _currentGiftBox.OrNull()?.Owner.IsActive = pointManager.HaveSpace;
        if (!_canSpawn)
            return;

        _currentTime += Time.Delta;
        if (_currentTime < targetTime)
            return;

        _currentTime = 0;
        CreateGiftBox();
    }

    public void CreateGiftBox()
    {
        _canSpawn = false;
        DrawWait();
        var start = spawnOffset + new Vector3(xPer * Dice.Range(0, Lanes), -RiseHeight, 0);
        _currentGiftBox = giftBoxBlueprint.Instantiate(start, Quaternion.Identity, Owner);
        Raise(_currentGiftBox.Owner);
        _currentGiftBox.Initialize();
        _currentGiftBox.OnDeath += AllowSpawning;
    }

    /// <summary>
    /// A box can be tapped behind the HUD, but not through a popup or an ad. One press goes to one thing: over a wheel,
    /// the box waits to see whether the press drags the wheel, and opens only if it was a tap.
    /// </summary>
    public void StartTouch(Vector3 screenPosition)
    {
        _boxOverPressedWheel = null;
        var point = screenPosition.AsVector2();
        if (GiftAb == NoGift || BoxAt(point) is not { } box || Ui.IsOverModal(point))
            return;

        if (!Ui.IsOver(point) && _touchManager is { } touch && touch.HasTouchableAt(screenPosition))
            _boxOverPressedWheel = box;
        else
            Open(box);
    }

    public bool IsRaycastHittingUIObject(float x, float y) => Ui.IsOver(new(x, y));

    protected override void WhenStarted()
    {
        if (Singleton.Get<GameManager>() is { CoreSaveData.TutorialComplete: false } game)
        {
            _canSpawn = false;
            game.OnTutorialComplete += AllowSpawning;
        }
        pointManager = Singleton.Get<MergeablePointManager>();
        _touchManager = Singleton.Get<MergeTouchManager>();
        _touchManager?.OnStartedTouch.Add(ForgetPressedBox);
        _touchManager?.OnTap += OpenPressedBox;
    }

    protected override void EveryFrame() => CheckGiftBox();

    protected override void WhenDisabled()
    {
        _touchManager?.OnStartedTouch.Remove(ForgetPressedBox);
        _touchManager?.OnTap -= OpenPressedBox;
    }

    private void Open(GiftBox box)
    {
        if (GiftAb == BonusGift)
            box.OpenGiftBox2();
        else
            box.OpenGiftBox();
    }

    private void ForgetPressedBox(int touchedId) => _boxOverPressedWheel = null;

    private void OpenPressedBox()
    {
        if (_boxOverPressedWheel.OrNull() is { } box)
            Open(box);
        _boxOverPressedWheel = null;
    }

    private void AllowSpawning() => _canSpawn = true;

    private void DrawWait() => targetTime = Dice.Range(ShortestWait, GiftBoxSpawnWaitMaxTime);

    private void SearchForBoard()
    {
        findTimer += Time.Delta;
        if (findTimer <= BoardSearchInterval)
            return;
        findTimer = 0;
        pointManager = Singleton.Get<MergeablePointManager>();
    }

    private void Raise(SceneObject box)
    {
        var fullScale = box.LocalScale;
        box.LocalScale = Vector3.Zero;
        SpawnSequence = new Sequence()
            .Then(box.MoveLocalTo(Axis.Y, spawnOffset.Y, RiseDuration).Eased(Ease.OutBack))
            .With(box.ScaleTo(fullScale, RiseDuration).Eased(Ease.OutBack));
    }

    private GiftBox? BoxAt(Vector2 point)
    {
        if (Camera.Main is not { } camera)
            return null;

        var count = Physics.SphereCast(camera.ScreenToRay(point), sphereCastRadius, touchableLayer, _hitTouchableArray);
        foreach (var hit in _hitTouchableArray.AsSpan(0, count))
        {
            if (hit.Distance <= TapReach && GiftBox.Of(hit.Collider) is { } box)
                return box;
        }
        return null;
    }
}
