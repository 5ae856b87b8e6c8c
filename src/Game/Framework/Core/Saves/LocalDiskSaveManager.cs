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
        var fullPath = GetInGameSaveDataPath();
        if (!File.Exists(fullPath))
            return null;

        try
        {
            return SaveFormat.Read<T>(File.ReadAllText(fullPath));
        }
        catch (Exception exception) when (SaveFormat.IsFormatFault(exception) || DataFolder.IsFileFault(exception))
        {
            WasUnreadable = true;
            _mayWrite = Device.Folder.TrySetAside(path, exception.Message);
            return null;
        }
    }

    /// <summary>False when the file could not be written; the player has then been warned.</summary>
    public bool Save<T>(T data)
        where T : class => _mayWrite && Device.Folder.TryReplace(path, SaveFormat.Write(data));
}
