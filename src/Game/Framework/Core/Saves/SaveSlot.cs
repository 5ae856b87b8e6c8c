namespace TolvikCore.Saves;

/// <summary>One record in memory with its file, and its one move from the file of the previous layout.</summary>
internal sealed class SaveSlot<T>(string migrationKey, string oldPath, string path)
    where T : BaseSaveData, new()
{
    private LocalDiskSaveManager? _file;
    private bool _owesMigrationFlag;

    /// <summary>Null until loaded.</summary>
    public T Record { get; private set; } = null!;

    /// <summary>This run took the record from the old file.</summary>
    public bool WasMigrated { get; private set; }

    public bool WasUnreadable => _file is { WasUnreadable: true };

    /// <summary>The record in memory came from its file.</summary>
    public bool WasStored { get; private set; }

    public void Load(Func<bool> hasOldProgress)
    {
        _file = new LocalDiskSaveManager(path);
        var stored = _file.Load<T>();
        WasStored = stored is not null;
        Record = stored ?? new T();
        if (MigrateKeys.IsMigratedHasEnergySystem(migrationKey))
            return;

        // A record of this layout reaches the disk in the same commit as its flag, so a stored record without
        // one means the flag was lost with the preferences, damaged or deleted: the record is the newer progress.
        if (!WasStored && hasOldProgress())
        {
            DebugTool.Debug("Migrate " + migrationKey, Color.Yellow);
            Record = new LocalDiskSaveManager(oldPath).Load<T>() ?? new T();
            WasMigrated = true;
        }

        _owesMigrationFlag = true;
        Save();
    }

    /// <summary>Does nothing until loaded.</summary>
    public void Save()
    {
        if (_file?.Save(Record) is not true || !_owesMigrationFlag)
            return;

        // The flag goes to the disk in the same commit as the record. Any sooner, a crash would skip the
        // migration; any later, it would repeat the migration over newer progress.
        _owesMigrationFlag = false;
        MigrateKeys.SetStatusMigratedHasEnergySystem(migrationKey, true);
    }

    /// <summary>Starts over with a fresh record, in memory and in the file. With a <paramref name="doubt"/>, the
    /// stored record's bytes are kept first, and when they can't be the record stays as it is.</summary>
    public void Renew(string? doubt = null)
    {
        if (doubt is not null && WasStored && _file?.TryKeepBeforeReplacing(doubt) is false)
            return;
        Record = new();
        Save();
    }

    /// <summary>Writes a fresh record, or the one that <paramref name="fresh"/> makes, to both files; the one in
    /// memory stays as it is.</summary>
    public void ResetFiles(Action<BaseSaveData, string> write, bool isCurrentFirst = false, Func<T>? fresh = null)
    {
        fresh ??= static () => new T();
        write(fresh(), isCurrentFirst ? path : oldPath);
        write(fresh(), isCurrentFirst ? oldPath : path);
    }
}
