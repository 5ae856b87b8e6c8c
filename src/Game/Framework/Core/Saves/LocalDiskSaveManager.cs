namespace TolvikCore.Saves;

/// <summary>One save file. It is replaced whole or not at all, and one that can't be read is never overwritten.</summary>
/// <param name="path">The file's name in the data folder, beginning with "/".</param>
public sealed class LocalDiskSaveManager(string path)
{
    private bool _mayWrite = true;

    public bool WasUnreadable { get; private set; }

    public string GetInGameSaveDataPath() => Device.Folder.PathOf(path);

    /// <summary>The stored record; null when there is no file, or an unreadable one that is now set aside.</summary>
    public T? Load<T>()
        where T : class, new()
    {
        if (!Device.Folder.Exists(path))
            return null;

        try
        {
            return SaveFormat.Read<T>(Device.Folder.ReadAllText(path));
        }
        catch (Exception exception) when (SaveFormat.IsFormatFault(exception) || DataFolder.IsFileFault(exception))
        {
            WasUnreadable = true;
            _mayWrite = Device.Folder.TrySetAside(path, exception.Message);
            return null;
        }
    }

    /// <summary>Marks the record for the frame's commit, which writes it as it is then. False when its file
    /// must not be written.</summary>
    public bool Save<T>(T data)
        where T : class
    {
        if (_mayWrite)
            Device.Saves.Put(path, () => SaveFormat.Write(data));
        return _mayWrite;
    }
}
