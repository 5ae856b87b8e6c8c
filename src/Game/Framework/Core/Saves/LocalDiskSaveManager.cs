namespace TolvikCore.Saves;

/// <summary>One save file. It is replaced whole or not at all, and one that can't be read is never overwritten.</summary>
/// <param name="path">The file's name in the data folder, beginning with "/".</param>
public sealed class LocalDiskSaveManager(string path)
{
    private bool _mayWrite = true;

    public bool WasUnreadable { get; private set; }

    public string GetInGameSaveDataPath() => Device.Folder.PathOf(path);

    /// <summary>The stored record; null when there is no file, or an unreadable one. What was read and can't be
    /// used is set aside; a file that the disk would not let be read at all is left as it is, and not written.</summary>
    public T? Load<T>()
        where T : class, new()
    {
        if (!Device.Folder.Exists(path))
            return null;

        try
        {
            return SaveFormat.Read<T>(Device.Folder.ReadAllText(path));
        }
        catch (Exception exception) when (SaveFormat.IsFormatFault(exception) || exception is UnusableFileException)
        {
            WasUnreadable = true;
            _mayWrite = Device.Folder.TrySetAside(path, exception.Message);
            return null;
        }
        catch (Exception exception) when (DataFolder.IsFileFault(exception))
        {
            WasUnreadable = true;
            _mayWrite = false;
            Log.PlayerWarning(
                $"{Path.GetFileName(path)} could not be read, so it is left as it is: {exception.Message}"
            );
            return null;
        }
    }

    /// <summary>Marks the record for the frame's commit, which writes it as it is then. False when its file
    /// must not be written: then the record counts as unsaved for the rest of the run.</summary>
    public bool Save<T>(T data)
        where T : class
    {
        if (_mayWrite)
            Device.Saves.Put(path, () => SaveFormat.Write(data));
        else
            Device.Saves.Refuse(path);
        return _mayWrite;
    }

    /// <summary>Before a fresh record replaces a readable one whose worth is in doubt: false when its bytes could
    /// not be kept, and then it must not be replaced.</summary>
    public bool TryKeepBeforeReplacing(string reason) =>
        !Device.Folder.Exists(path) || Device.Folder.TryKeepBeforeReplacing(path, reason);
}
