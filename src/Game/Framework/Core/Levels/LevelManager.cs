namespace TolvikCore;

/// <summary>Creates the one level that exists at a time: first in list order, later in rotation.</summary>
public sealed class LevelManager : ManagerBase
{
    /// <summary>When set, every load uses <see cref="levelToPlay"/>.</summary>
    public bool playSpecificLevel;
    public int levelToPlay;
    public Template<LevelMono>? specificLevel;
    public List<Template<LevelMono>> levelList = [];
    public List<Template<LevelMono>> randomLevelList = [];

    /// <summary>How many of the first levels a random pick skips.</summary>
    public int tutorialLevelCount;

    /// <summary>How many recent levels <see cref="previousLevelList"/> keeps.</summary>
    public int previousLevelCount;

    private LevelMono? _currentLevel;
    private CoreSaveData? _coreSaveData;

    public event Action? OnBeforeLevelLoad;
    public event Action? OnAfterLevelLoad;

    public int CurrentLevelIndex { get; private set; }
    public bool IsRandom { get; set; }

    /// <summary>The distinct levels loaded last, oldest first.</summary>
    public Queue<int> previousLevelList { get; private set; } = [];

    public override void Construct() => MakeSingleton<LevelManager>();

    public override void StartInitialization()
    {
        if (Singleton.Get<GameManager>() is not { } game)
            return;

        _coreSaveData = game.CoreSaveData;
        IsRandom = _coreSaveData.IsRandom;
        SetPreviousLevelList(_coreSaveData.PreviousLevelIndexList);
        CurrentLevelIndex = _coreSaveData.LevelIndex;
    }

    public void LoadLevel() => LoadChosenOr(CurrentLevelIndex);

    /// <summary>Loads the given level, unless a specific one is chosen.</summary>
    public void LoadChosenOr(int levelIndex) => LoadLevel(playSpecificLevel ? levelToPlay : levelIndex);

    public void LoadLevel(int levelIndex)
    {
        Remember(levelIndex);
        OnBeforeLevelLoad?.Invoke();
        CurrentLevelIndex = _coreSaveData?.LevelIndex ?? CurrentLevelIndex;
        _coreSaveData?.SetPreviousLevelList(previousLevelList);

        if (_currentLevel.Exists())
        {
            // It lingers to the end of the frame; switched off, it can't be taken for the new level.
            _currentLevel.Owner.IsActive = false;
            _currentLevel.Owner.Destroy();
        }

        _currentLevel = PickTemplate(levelIndex).Instantiate(Vector3.Zero, Quaternion.Identity);
        FireOnAfterLevelLoad();
    }

    public void LoadNextLevel()
    {
        if (!playSpecificLevel)
        {
            if (CurrentLevelIndex + 1 >= levelList.Count)
                throw new ArgumentException("There is no next level.");
            CurrentLevelIndex++;
        }
        LoadLevel();
    }

    public void LoadRandom() => LoadLevel(playSpecificLevel ? levelToPlay : RandomizeLevelIndex());

    public void SetRandomLevelIndex() => CurrentLevelIndex = RandomizeLevelIndex();

    /// <summary>The next of the random list in turn or, when that is empty, any level past the tutorial.</summary>
    public int RandomizeLevelIndex()
    {
        if (randomLevelList.Count == 0)
            return levelList.Count > 1 ? Dice.Range(tutorialLevelCount, levelList.Count) : CurrentLevelIndex;
        return CurrentLevelIndex = CurrentLevelIndex + 1 < randomLevelList.Count ? CurrentLevelIndex + 1 : 0;
    }

    public void SetCurrentLevelIndex(int index) => CurrentLevelIndex = index;

    public void SetPreviousLevelList(Queue<int> queue) => previousLevelList = new(queue);

    public void FireOnAfterLevelLoad() => OnAfterLevelLoad?.Invoke();

    protected override void WhenDisabled() => OnBeforeLevelLoad = OnAfterLevelLoad = null;

    private void Remember(int levelIndex)
    {
        if (previousLevelList.Contains(levelIndex))
            return;
        if (previousLevelList.Count >= previousLevelCount)
            previousLevelList.TryDequeue(out _);
        if (previousLevelCount != 0 && previousLevelList.Count <= previousLevelCount)
            previousLevelList.Enqueue(levelIndex);
    }

    // Winning the only level of a list stores the index -1, so both ends are clamped.
    private Template<LevelMono> PickTemplate(int levelIndex)
    {
        if (!IsRandom || randomLevelList.Count == 0)
            return levelList[Math.Max(Math.Min(levelIndex, levelList.Count - 1), 0)];

        CurrentLevelIndex = Math.Clamp(CurrentLevelIndex, 0, randomLevelList.Count - 1);
        return randomLevelList[CurrentLevelIndex];
    }
}
